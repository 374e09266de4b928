using static Vandrel.Art.ModelColors;

namespace Vandrel.Art;

/// <summary>What cabs and cargo bodies have in common.</summary>
static class TruckParts
{
    public const float WheelRadius = 1.35f;

    /// <summary>Shapes in this material take the colour of the truck's lane: white in full, grey as a darker tone.</summary>
    public static readonly Material Livery = new(TruckModels.LiveryName);

    public static readonly Color Coat = Color.White;
    public static readonly Color DarkCoat = new(0.74f, 0.74f, 0.78f);

    static readonly Vector2[] Arch =
        [new(1.7f, 0), new(1.45f, 1), new(0.7f, 1.6f), new(-0.7f, 1.6f), new(-1.45f, 1), new(-1.7f, 0)];

    public static MeshBuilder Painted(this MeshBuilder b, Action<MeshBuilder> build) => b.Use(Livery, build);

    public static MeshBuilder Glowing(this MeshBuilder b, Action<MeshBuilder> build) => b.Use(Material.Unlit, build);

    /// <summary>A pair of wheels that stand a little proud of a body of this width.</summary>
    public static MeshBuilder Axle(this MeshBuilder b, float z, float width)
    {
        var hub = new Vector3(width / 2 + 0.25f, WheelRadius, z);
        return b.Mirror(_ => b
            .Rod(hub - Vector3.UnitX * 1.2f, hub, WheelRadius, Rubber, sides: 12)
            .At(hub, _ => b.Disc(new(0, 0.05f, 0), 0.78f, Chrome, 10).Cone(default, 0.42f, 0.3f, Slate, 5), roll: -90));
    }

    /// <summary>A row of liveried posts along each side of a centred box of this size, from corner to corner.</summary>
    public static MeshBuilder Posts(this MeshBuilder b, int count, Vector3 size) => b.Painted(_ => b.Mirror(_ => b.Repeat(count,
        (_, i) => b.Box(new(size.X / 2, 0, (i / (count - 1f) - 0.5f) * size.Z), new(0.45f, size.Y, 0.5f), Coat))));

    /// <summary>The dark opening in a flank that a wheel sits in.</summary>
    public static MeshBuilder WheelArch(this MeshBuilder b, float z, float width) =>
        b.At(new(0, 1.4f, z), _ => b.OnFlanks(width / 2 + Decals.Lift, Arch, Charcoal));
}
