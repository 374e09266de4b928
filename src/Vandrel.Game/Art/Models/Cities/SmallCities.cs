/*
 * Lays out a small town as a grid of three by three lots around a landmark. Build reads the lots
 * of a stage from Plan and has the variant's style build them, with the star replaced by one of
 * the three landmark methods below. The grid is turned and enlarged as a whole on its paving.
 */
using System.Collections.Frozen;
using static Vandrel.Art.ModelColors;

namespace Vandrel.Art;

/// <summary>Towns of nine lots that grow from a hamlet to a little skyline.</summary>
static class SmallCities
{
    const float LotSpacing = 7.3f;

    /// <summary>
    /// Declared before ByVariant, whose initializer reads them.
    /// </summary>
    static readonly Color Tile = Color.Hex(0xEE5F4E), Cobalt = Color.Hex(0x3F86DB), Ochre = Color.Hex(0xF59A2E);
    static readonly Color Butter = Color.Hex(0xFFE59A), Adobe = Color.Hex(0xF6C9A8);

    /// <summary>The stages side by side. The star is the landmark; what is tall stands north, where it hides nothing.</summary>
    static readonly string[] Plan =
    [
        "hHt HHh H3H 343 354 475 697",
        "t*h h*h h*H H*H H*3 3*4 4*5",
        "hth hth hts Hts Hts Hhs 3hs",
    ];

    /// <summary>
    /// Keys must run on from A without a gap, since CityModels.VariantOf adds the remainder of a
    /// city's id to 'A'. A colour listed twice turns up more often: in variant A, Tile roofs lots
    /// 0, 1, 5 and 6.
    /// </summary>
    public static readonly FrozenDictionary<char, CityStyle> ByVariant = new Dictionary<char, CityStyle>
    {
        ['A'] = new(Chapel, [Tile, Tile, Cobalt, Tile.Lighter(0.15f), Brick], Glint, [Cream, Snow, Adobe, Snow]),
        ['B'] = new(Windmill, [Cobalt, Azure, Cobalt, Tile, Azure], Water, [Snow, Butter, Cream, Snow]) { Mirrored = true },
        ['C'] = new(WaterTower, [Ochre, Brick, Ochre, Gold, Tile], Teal.Lighter(0.2f), [Adobe, Cream, Snow, Butter]),
    }.ToFrozenDictionary();

    public static Mesh Build(char variant, int stage)
    {
        var style = ByVariant[variant];
        return CityStyle.OnPaving(CityModels.SmallRadius, b => b.At(default, _ => b.Repeat(9, (_, lot) =>
        {
            // Each stage takes four characters of a row, three lots and a space. Lot 5 at stage 3
            // is row 1, column 2, so character 10, an H. Row 0 is the north.
            var (row, column) = Math.DivRem(lot, 3);
            var plan = Plan[row][(stage - 1) * 4 + column];
            // The corner lots move in and the others out, so that the square plan fills a round base.
            var at = new Vector3((column - 1) * style.Side, 0, 1 - row) * LotSpacing;
            // Even lots are the corners, which end up 9.5 from the middle, and the odd ones 8.8.
            if (plan == '*') b.At(at, style.Landmark, scale: 1 + stage * 0.03f);
            else b.At(at * (lot % 2 == 0 ? 0.92f : 1.2f), _ => style.BuildLot(b, plan, lot), scale: 1.06f);
        }), yaw: 22, scale: 1.2f));
    }

    /// <summary>
    /// The door sits on the tower's front at z = -3.15, not on the hall's, which is further back.
    /// </summary>
    static void Chapel(MeshBuilder b) => b
        .Walls(new(3.8f, 3.4f, 5.4f), Snow)
        .Roof(new(0, 3.4f, 0), new(4.6f, 2.2f, 5.8f), Slate)
        .Box(new(0, 0, -1.9f), new(2.5f, 8, 2.5f), Snow)
        .Pyramid(new(0, 8, -1.9f), new(3.1f, 4.2f, 3.1f), Teal)
        .OnBack(new(0, 0, -3.15f), 1.2f, 2.2f, Bark)
        .At(new(0, 6.4f, -3.25f), _ => b.Disc(default, 0.85f, Gold, sides: 8), pitch: -90);

    /// <summary>
    /// Each sail hangs to one side of its arm and ends 4.3 from a hub at 7.4, so that it passes
    /// above the door.
    /// </summary>
    static void Windmill(MeshBuilder b) => b
        .Shadow(new(0.7f, 0, 0), new(6.5f))
        .Cylinder(default, 2.6f, 7.4f, Color.Hex(0xDC5B4F), sides: 6, topRadius: 1.7f)
        .Cone(new(0, 7.4f, 0), 2.2f, 2.4f, Slate)
        .OnBack(new(0, 0, -2.25f), 1.1f, 2, Snow)
        .Repeat(4, (_, i) =>
            b.At(new(0, 7.4f, -2.3f), _ => b.Box(new(0.45f, 0.3f, 0), new(1.3f, 4, 0.2f), Snow), roll: 35 + i * 90));

    /// <summary>
    /// The legs end at 6.2, inside the tank that starts at 6, which hides their tips.
    /// </summary>
    static void WaterTower(MeshBuilder b) => b
        .Shadow(new(0.7f, 0, 0), new(6.5f))
        .Repeat(4, (_, i) => b.At(default, _ => b.Rod(new(1.9f, 0, 1.9f), new(1.2f, 6.2f, 1.2f), 0.35f, Slate, 3), yaw: i * 90))
        .Cylinder(new(0, 6, 0), 2.6f, 3.2f, Snow)
        .Cylinder(new(0, 7, 0), 2.7f, 1.1f, Teal)
        .Cone(new(0, 9.2f, 0), 3, 1.9f, Teal, sides: 8);
}
