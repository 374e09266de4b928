/*
 * Divides the map into kinds of country and answers, for a place, which kind it is and what colour
 * its ground has. The regions table of the map file lists points under the regions' names, and
 * Nearest finds the closest of these centres. At returns that centre's region outright, so the
 * kind changes at a hard border, while GroundAt mixes the colours of the centres nearby. Static
 * fields are set from top to bottom, so the regions must stay above All, and All above Centres.
 */
namespace Vandrel.Art;

/// <summary>A kind of country: its colours and what grows there.</summary>
/// <param name="Woods">The share of the land under trees.</param>
/// <param name="Farms">The share of the land under the plough.</param>
/// <param name="Loners">What stands about in the open.</param>
sealed record Region(string Name, Color Light, Color Dark, float Woods, float Farms, Prop[] Trees, Prop[] Loners)
{
    const float BlendWidth = 70;

    public static readonly Region Woodland = new(nameof(Woodland), Color.Hex(0xB1DD7A), Color.Hex(0x8FCB64), 0.52f, 0.24f,
        [Plants.Oak, Plants.Oak, Plants.Lime, Plants.Pine, Plants.Pine, Plants.Oak, Plants.Pine, Plants.Maple, Plants.Aspen],
        [Plants.Oak, Plants.Lime, Plants.Bush, Plants.Pine, Plants.Oak, Plants.Maple]);

    public static readonly Region Forest = new(nameof(Forest), Color.Hex(0x92CF74), Color.Hex(0x6CB768), 0.58f, 0,
        [Plants.Spruce, Plants.Pine, Plants.Spruce, Plants.Spruce, Plants.Pine], [Plants.Pine, Plants.Spruce, Props.Boulders]);

    public static readonly Region Farmland = new(nameof(Farmland), Color.Hex(0xC3E17C), Color.Hex(0xA6D672), 0.3f, 0.68f,
        [Plants.Oak, Plants.Lime], [Plants.Oak, Plants.Lime, Plants.Bush, Props.Bales, Props.Cows]);

    public static readonly Region Prairie = new(nameof(Prairie), Color.Hex(0xE6DE8C), Color.Hex(0xC6D578), 0.2f, 0.38f,
        [Plants.Lime, Plants.Aspen], [Plants.Sage, Props.Bison, Props.Bales, Props.Turbine, Plants.Lime, Plants.Bush]);

    public static readonly Region Wetland = new(nameof(Wetland), Color.Hex(0x9EDA8C), Color.Hex(0x74C488), 0.45f, 0,
        [Plants.Cypress, Plants.Palm, Plants.Cypress], [Plants.Palm, Plants.Palm, Plants.Reeds, Plants.Cypress]);

    public static readonly Region Highland = new(nameof(Highland), Color.Hex(0xBDD888), Color.Hex(0x9AC57A), 0.52f, 0,
        [Plants.Spruce, Plants.Pine, Plants.Spruce, Plants.Aspen], [Plants.Pine, Props.Boulders, Plants.Sage]);

    /// <summary>
    /// With Woods at 0, the depth in Scenery.Wood starts from -0.06 and loses the openness, so
    /// nothing is picked from the empty Trees.
    /// </summary>
    public static readonly Region Desert = new(nameof(Desert), Color.Hex(0xF5DC9C), Color.Hex(0xEBC581), 0, 0,
        [], [Plants.Saguaro, Plants.Saguaro, Plants.Saguaro, Plants.Sage, Plants.Sage, Props.RedRocks]);

    public static readonly Region Canyon = new(nameof(Canyon), Color.Hex(0xF0BE84), Color.Hex(0xE3A06C), 0, 0,
        [], [Props.RedRocks, Plants.Saguaro, Plants.Sage]);

    static readonly Region[] All = [Woodland, Forest, Farmland, Prairie, Wetland, Highland, Desert, Canyon];

    /// <summary>
    /// A name in the table must match exactly one region, or Single throws while the type is being
    /// initialised.
    /// </summary>
    static readonly (Vector3 Place, Region Region)[] Centres =
    [
        .. MapFile.Rows("regions")
            .SelectMany(row => MapFile.Points(row[1]), (row, place) => (place, All.Single(region => region.Name == row[0]))),
    ];

    public static Region At(Vector3 place) => Nearest(place).Region;

    /// <summary>The colour of the ground, blended across the regions' borders.</summary>
    public static Color GroundAt(Vector3 place)
    {
        // The nearest centre thus weighs 70, and one at least 70 farther away weighs nothing. With
        // centres at 100 and 135 the weights are 70 and 35, squared 4900 and 1225, so their
        // colours mix 80 to 20.
        var reach = Nearest(place).Distance + BlendWidth;
        var tone = Noise.At(place, 95);
        var (blend, total) = (Color.White, 0f);
        foreach (var (centre, region) in Centres)
        {
            var weight = reach - Vector3.Distance(centre, place);
            if (weight <= 0) continue;
            total += weight * weight;
            // This keeps a running weighted mean: the first share is 1, which wipes out the white,
            // and later centres take their part of the total so far.
            blend = Color.Lerp(blend, Color.Lerp(region.Dark, region.Light, tone), weight * weight / total);
        }
        return blend.Muted(place);
    }

    static (Region Region, float Distance) Nearest(Vector3 place)
    {
        // Woodland is the answer when there are no centres. On a tie the earlier centre stays.
        var (nearest, least) = (Woodland, float.MaxValue);
        foreach (var (centre, region) in Centres)
        {
            var squared = Vector3.DistanceSquared(centre, place);
            if (squared < least) (nearest, least) = (region, squared);
        }
        return (nearest, MathF.Sqrt(least));
    }
}
