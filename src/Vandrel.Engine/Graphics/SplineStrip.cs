namespace Vandrel.Engine;

/// <summary>A ribbon along a spline. Its clip range, direction, material and tint cost nothing to change every frame.</summary>
public sealed class SplineStrip(Spline spline) : Drawable
{
    Mesh? mesh;

    public Spline Spline { get; } = spline;
    public Material Material { get; set; } = Material.Unlit;
    public float Width { get; set { mesh = field == value ? mesh : null; field = value; } } = 1;

    /// <summary>How far it lies to the right of the spline.</summary>
    public float Offset { get; init; }

    /// <summary>The share of the spline's length at which it starts to show.</summary>
    public float ClipFrom { get; set; }

    public float ClipTo { get; set; } = 1;

    /// <summary>Whether the material's pattern points and scrolls towards the spline's start.</summary>
    public bool Reversed { get; set; }

    internal override void AddTo(DrawList list)
    {
        mesh ??= new MeshBuilder().Strip(Spline.Points, Width, Color.White, Offset).Build();
        if (ClipTo <= ClipFrom || !list.Sees(mesh.Bounds, Node)) return;
        (float, float)? stretch = ClipFrom > 0 || ClipTo < 1 ? (ClipFrom * Spline.Length, ClipTo * Spline.Length) : null;
        foreach (var part in mesh.Parts) list.Add(this, part, Material, Node.WorldMatrix, Tint, stretch, Reversed);
    }
}
