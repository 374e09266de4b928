namespace Vandrel.Art;

/// <summary>Rocks, and what farmers leave in the landscape.</summary>
static class Props
{
    static readonly Color Paper = Color.Hex(0xF7FAFD);
    static readonly Color Straw = Color.Hex(0xF0C550);

    public static readonly Prop Boulders = Rocks(Color.Hex(0xB1B4B8));
    public static readonly Prop RedRocks = Rocks(Color.Hex(0xD58B5C));

    public static readonly Prop Bales = new(3, b => b
        .Rod(new(-3, 1.4f, -1), new(-0.4f, 1.4f, -1), 1.6f, Straw, 5)
        .Rod(new(1.6f, 1.4f, 0), new(2.4f, 1.4f, 2.6f), 1.6f, Straw, 5));

    public static readonly Prop Turbine = new(2.4f, b => b
        .Cylinder(default, 0.9f, 15, Paper, 4, topRadius: 0.5f)
        .Repeat(3, (rotor, i) => rotor.At(new(0, 15, -1), blade => blade.Cone(default, 1, 7.5f, Paper, 3), roll: 20 + i * 120)));

    public static readonly Prop Farm = new(7, b => b
        .Box(new(-2, 0, 0), new(6, 3.8f, 8), Color.Hex(0xE0544E))
        .Roof(new(-2, 3.8f, 0), new(7, 3, 8.8f), Color.Hex(0xEDF0F2))
        .Box(new(-2, 0, -4), new(2.6f, 2.8f, 0.3f), Paper)
        .Cylinder(new(3.8f, 0, 1), 2, 7.5f, Color.Hex(0xD5DDE4), 6)
        .Cone(new(3.8f, 7.5f, 1), 2.2f, 2, Color.Hex(0x6B8DB0)));

    static Prop Rocks(Color color) => new(3.6f, b => b
        .Cylinder(default, 3.4f, 3.4f, color, 5, topRadius: 1.8f)
        .Cone(new(3.4f, 0, -1.8f), 2, 2.4f, color.Darker(0.06f), 4));
}
