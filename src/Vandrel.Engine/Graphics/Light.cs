namespace Vandrel.Engine;

/// <summary>
/// The sun of the camera on the same node; a camera without one has the default sun.
/// Upward faces always show their colour as written, so the light only decides how the other faces stand out from them.
/// </summary>
public sealed class Light : Component
{
    /// <summary>Blue falls off least, which keeps the shaded sides cool and cheerful.</summary>
    static readonly Vector3 FullShading = new(0.33f, 0.3f, 0.23f);

    /// <summary>Towards the sun.</summary>
    public Vector3 Direction { get; set; } = new(-0.55f, 0.78f, -0.3f);

    /// <summary>White shades fully; a dimmer light gives a flatter picture.</summary>
    public Color Color { get; set; } = Color.White;

    internal Vector3 Shading => FullShading * new Vector3(Color.R, Color.G, Color.B);
}
