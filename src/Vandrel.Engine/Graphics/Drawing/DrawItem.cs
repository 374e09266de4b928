namespace Vandrel.Engine;

/// <summary>One draw call of the 3D world.</summary>
/// <param name="Tint">The material's colour times the renderer's.</param>
/// <param name="Stretch">The distances along a strip between which it shows; null for all of it.</param>
/// <param name="Reversed">Whether a strip's pattern runs from its end to its start.</param>
public readonly record struct DrawItem(
    MeshPart Part, Material Material, Matrix4x4 World, Color Tint, float Gray, (float From, float To)? Stretch, bool Reversed)
{
    /// <summary>How many of the part's indices to draw; the rest are triangles too small to see from here.</summary>
    public int IndexCount { get; init; }

    /// <summary>False for what only goes with a thing, such as its shadow and its smoke.</summary>
    internal bool IsBody { get; init; }

    public bool Blends => Material.SeeThrough || Tint.A < 1 || Stretch is not null;
}
