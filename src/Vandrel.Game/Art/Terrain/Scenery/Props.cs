/*
 * Models rocks, bales, cattle, a wind turbine, a farm and the sights that the map file places by
 * name. The meshes are built while the static fields are being set, so the three shared colours
 * must stay above them. Scenery looks up Sights by the table's names, so a new name needs an entry
 * there. Parts are stacked by hand: the lighthouse's four tiers of 3 start at 1.6 and end at 13.6,
 * where the lamp begins.
 */
namespace Vandrel.Art;

/// <summary>Rocks, and what farmers leave in the landscape.</summary>
static class Props
{
    static readonly Color Paper = Color.Hex(0xF7FAFD);
    static readonly Color Red = Color.Hex(0xE0544E);
    static readonly Color Straw = Color.Hex(0xF0C550);

    public static readonly Prop Boulders = Rocks(Color.Hex(0xB1B4B8));
    public static readonly Prop RedRocks = Rocks(Color.Hex(0xD58B5C));

    public static readonly Prop Bales = new(3, b => b
        .Rod(new(-3, 1.4f, -1), new(-0.4f, 1.4f, -1), 1.6f, Straw, 5)
        .Rod(new(1.6f, 1.4f, 0), new(2.4f, 1.4f, 2.6f), 1.6f, Straw, 5));

    /// <summary>
    /// The radius of 2 covers only the mast, though the blades reach 9 from the hub. They stand at
    /// 15, 135 and 255 degrees.
    /// </summary>
    public static readonly Prop Turbine = new(2, b => b
        .Cylinder(default, 1.1f, 17, Paper, 4, topRadius: 0.6f)
        .Repeat(3, (rotor, i) => rotor.At(new(0, 17, -1), hub => hub.At(default, Blade, roll: 15 + i * 120), pitch: 25)));

    /// <summary>
    /// Roof and silo cap start at the heights where the walls end, 3.8 and 7.5.
    /// </summary>
    public static readonly Prop Farm = new(7, b => b
        .Box(new(-2, 0, 0), new(6, 3.8f, 8), Red)
        .Roof(new(-2, 3.8f, 0), new(7, 3, 8.8f), Color.Hex(0xC4453F))
        .Box(new(-2, 0, -4), new(2.6f, 2.8f, 0.3f), Paper)
        .Cylinder(new(3.8f, 0, 1), 2, 7.5f, Color.Hex(0xD5DDE4), 6)
        .Cone(new(3.8f, 7.5f, 1), 2.2f, 2, Color.Hex(0x6B8DB0)));

    public static readonly Prop Cows = Herd(Paper, Color.Hex(0x46505E));
    public static readonly Prop Bison = Herd(Color.Hex(0x96653F), Color.Hex(0x654228));

    /// <summary>What is put in chosen places, by the name it has in the table of sights.</summary>
    public static readonly Dictionary<string, Prop> Sights = new()
    {
        ["Lighthouse"] = new(7, b => b
            .Cylinder(default, 5, 1.6f, Color.Hex(0xB1B4B8), 7, topRadius: 4)
            .Repeat(4, (tower, i) => tower.Cylinder(
                new(0, 1.6f + i * 3, 0), 2.8f - i * 0.25f, 3, i % 2 == 0 ? Paper : Red, topRadius: 2.55f - i * 0.25f))
            .Cylinder(new(0, 13.6f, 0), 1.4f, 2.4f, Color.Hex(0xFFE27A))
            .Cone(new(0, 16, 0), 2.1f, 2, Red)),
        ["Sailboat"] = new(7, b => b
            .Extrude(default, [new(-5, -1.8f), new(-5, 1.8f), new(2, 2), new(6.5f, 0), new(2, -2)], 1.6f, Straw, Red)
            .Taper(new(-2.2f, 2.4f, 0), new(5.6f, 10, 0.4f), new(0, 0.4f), Color.White, new(2.8f, 0))
            .Taper(new(3.4f, 2.4f, 0), new(4.2f, 8, 0.4f), new(0, 0.4f), Color.Hex(0xFFE9B8), new(-2.1f, 0))),
    };

    /// <summary>
    /// The second beast stands 4.4 east and 3 north of the first and is turned by 160 degrees, so
    /// that the pair does not look copied. The head overlaps the body by 0.45.
    /// </summary>
    static Prop Herd(Color hide, Color head) => new(3.6f, b => b.Repeat(2, (herd, i) =>
        herd.At(new(i * 4.4f - 2, 0, i * 3 - 1.5f), yaw: i * 160, build: beast => beast
            .Box(new(0, 0.5f, 0), new(3.6f, 2, 1.9f), hide)
            .Box(new(2.1f, 1.1f, 0), new(1.5f, 1.8f, 1.5f), head))));

    static void Blade(MeshBuilder b) => b.Cone(default, 1.3f, 9, Color.White, 4);

    static Prop Rocks(Color color) => new(3.6f, b => b
        .Cylinder(default, 3.4f, 3.4f, color, 5, topRadius: 1.8f)
        .Cone(new(3.4f, 0, -1.8f), 2, 2.4f, color.Darker(0.06f), 4));
}
