using System.Collections.Frozen;
using static Vandrel.Art.ModelColors;

namespace Vandrel.Art;

/// <summary>Cities whose towers rise in a horseshoe around a landmark, open to the south so that the player sees it.</summary>
static class LargeCities
{
    const float RingRadius = 15.6f;
    const float LotAngle = 31;

    /// <summary>A stage to a line, its lots running from the south-west round by the north to the south-east.</summary>
    static readonly string[] Plan =
    [
        "t.tH343Ht.t",
        "ttH3453Hhtt",
        "thH46543Hst",
        "th3567463st",
        "ts4758574Ht",
        "t358697853t",
        "t469899864t",
    ];

    static readonly Color Stone = Color.Hex(0xEAD9BE);
    static readonly Color Blush = Color.Hex(0xF5BBA0);
    static readonly Color Sky = Color.Hex(0x6DB4EE);

    public static readonly FrozenDictionary<string, CityStyle> ByName = new Dictionary<string, CityStyle>
    {
        ["NEW_YORK"] = new(Landmarks.TorchStatue, Slate.Lighter(0.15f), Sky, Blush, Snow, Brick, Stone),
        ["MINNEAPOLIS"] = new(Landmarks.FlourMill, Azure, Color.Hex(0x86CDEB), Snow, Brick, Chrome, Stone),
        ["ATLANTA"] = new(Landmarks.PeachTower, Emerald.Darker(0.1f), Color.Hex(0x63BFD6), Cream, Snow, Blush, Chrome),
        ["NEW_ORLEANS"] = new(Landmarks.PaddleSteamer, Color.Hex(0x8A62E0), Sky, Color.Hex(0xFFE08A), Blush, Color.Hex(0xAEE6CB), Snow),
        ["DENVER"] = new(Landmarks.GoldenDome, Brick, Color.Hex(0x5D9BDB), Stone, Blush, Snow, Chrome),
        ["DALLAS"] = new(Landmarks.GlobeTower, Cherry, Color.Hex(0x4CC3B5), Chrome, Stone, Snow, Sand),
        ["LAS_VEGAS"] = new(Landmarks.BigWheel, Color.Hex(0xF0559B), Color.Hex(0xF5BE3C), Cream, Color.Hex(0xFFC2DC), Snow, Color.Hex(0xCDB8F5)),
        ["SEATTLE"] = new(Landmarks.SaucerTower, Teal, Color.Hex(0x58A8C9), Chrome, Color.Hex(0xBFE0D2), Stone, Snow),
    }.ToFrozenDictionary();

    public static Mesh Build(string name, int stage)
    {
        var (style, lots) = (ByName[name], Plan[stage - 1]);
        return CityStyle.OnPaving(CityModels.LargeRadius, b => b
            .At(new(0, 0, -2.5f), style.Landmark, scale: 0.72f + stage * 0.055f)
            .Repeat(lots.Length, (_, lot) =>
            {
                var (sin, cos) = float.SinCosPi((lot - lots.Length / 2) * LotAngle / 180);
                b.At(new Vector3(sin, 0, cos) * RingRadius, _ => style.BuildLot(b, lots[lot], lot), yaw: 18);
            }));
    }
}
