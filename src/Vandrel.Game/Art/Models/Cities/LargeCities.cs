/*
 * Lays out a large city for a stage of growth. Build takes the city's style from ByName and its
 * row of lots from Plan, sets the landmark near the middle, and lets the style build each lot on a
 * ring around it. CityModels lists its meshes from the keys of ByName and calls Build when a mesh
 * is first asked for.
 */
using System.Collections.Frozen;
using static Vandrel.Art.ModelColors;

namespace Vandrel.Art;

/// <summary>Cities whose towers rise in a horseshoe around a landmark, open to the south so that the player sees it.</summary>
static class LargeCities
{
    const float RingRadius = 18;
    /// <summary>
    /// Eleven lots reach from -155 to 155 degrees, with 0 in the north, which leaves a gap of 50 in
    /// the south. A longer plan would close it.
    /// </summary>
    const float LotAngle = 31;

    /// <summary>A stage to a line, its lots running from the south-west round by the north to the south-east.</summary>
    static readonly string[] Plan =
    [
        "ttH35753Htt",
        "th3478643ht",
        "tH3588754st",
        "tH4789875st",
        "t35799977Ht",
        "t378999983t",
        "t599999995t",
    ];

    /// <summary>
    /// These must stay above ByName: static fields are set in the order of the text, and the styles
    /// read them.
    /// </summary>
    static readonly Color Stone = Color.Hex(0xF2E0C2), Blush = Color.Hex(0xF9BFA3), Mint = Color.Hex(0xB4E8CF);
    static readonly Color Sky = Color.Hex(0x6DB4EE), Lilac = Color.Hex(0xD6C4F8), Butter = Color.Hex(0xFFE08A);

    /// <summary>
    /// Keys are in capitals with underscores, the form into which CityModels turns a city's name.
    /// </summary>
    public static readonly FrozenDictionary<string, CityStyle> ByName = new Dictionary<string, CityStyle>
    {
        ["NEW_YORK"] = new(Landmarks.TorchStatue, [Cherry, Azure], Sky, [Blush, Stone, Snow, Brick]),
        ["MINNEAPOLIS"] = new(Landmarks.FlourMill, [Azure], Glint, [Snow, Chrome, Stone, Blush]) { Mirrored = true },
        ["ATLANTA"] = new(Landmarks.PeachTower, [Leaf, Brick], Water, [Cream, Snow, Blush, Mint]),
        ["NEW_ORLEANS"] = new(Landmarks.PaddleSteamer, [Violet, Emerald], Sky, [Butter, Blush, Mint, Snow]) { Mirrored = true },
        ["DENVER"] = new(Landmarks.GoldenDome, [Brick], Azure.Lighter(0.2f), [Stone, Blush, Snow, Chrome]),
        ["DALLAS"] = new(Landmarks.GlobeTower, [Cherry], Teal.Lighter(0.2f), [Chrome, Stone, Snow, Sand]) { Mirrored = true },
        ["LAS_VEGAS"] = new(Landmarks.BigWheel, [Pink, Violet], Gold, [Cream, Pink.Lighter(0.6f), Lilac, Snow]),
        ["SEATTLE"] = new(Landmarks.SaucerTower, [Teal], Sky, [Mint, Chrome, Stone, Snow]) { Mirrored = true },
    }.ToFrozenDictionary();

    /// <summary>
    /// Takes a key of ByName and a stage from 1 to 7; anything else throws.
    /// </summary>
    public static Mesh Build(string name, int stage)
    {
        var (style, lots) = (ByName[name], Plan[stage - 1]);
        return CityStyle.OnPaving(CityModels.LargeRadius, b => b
            .At(new(0, 0, -3.4f), style.Landmark, scale: 1.05f + stage * 0.03f)
            .Repeat(lots.Length, (_, lot) =>
            {
                var (sin, cos) = float.SinCosPi((lot - lots.Length / 2) * LotAngle / 180);
                // Mirroring flips x alone, so a lot keeps its number and thus its colours.
                var at = new Vector3(sin * style.Side, 0, cos) * RingRadius;
                b.At(at, _ => style.BuildLot(b, lots[lot], lot), yaw: 18, scale: 1.18f + stage * 0.02f);
            }));
    }
}
