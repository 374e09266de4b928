/*
 * Defines the shared materials of the flat ground layers as unlit variants of Material.Ground,
 * told apart by Order. Coat fills in what they have in common, and a with expression adds pattern,
 * sway or transparency to a copy, leaving Material.Ground as it was. A new layer needs an Order
 * between those it should lie over and under.
 */
namespace Vandrel.Art;

/// <summary>The coats of paint that make up the ground, from the lowest to the topmost.</summary>
static class Coats
{
    /// <summary>
    /// Shares its order with Sea. In the main map a triangle of water gets one or the other, by its
    /// haziness, so they do not overlap.
    /// </summary>
    public static readonly Material FarSea = Coat("Far sea", -20);
    public static readonly Material Sea = Coat("Sea", -20) with { Pattern = Pattern.Waves, Period = 46, Scroll = 0.12f };
    /// <summary>
    /// Sway lessens towards the land, from 2.2 to 1.2 at the surf, and the sand has none.
    /// </summary>
    public static readonly Material Shelf = Coat("Shelf", -19) with { Sway = 2.2f };
    public static readonly Material Shallows = Coat("Shallows", -18) with { Sway = 1.8f };
    public static readonly Material Surf = Coat("Surf", -17) with { Sway = 1.2f };
    public static readonly Material WetSand = Coat("Wet sand", -16);
    public static readonly Material Beach = Coat("Beach", -15);
    public static readonly Material Turf = Coat("Turf", -14);
    public static readonly Material Land = Coat("Land", -13);
    public static readonly Material Fields = Coat("Fields", -12);
    public static readonly Material Rivers = Coat("Rivers", -11);
    public static readonly Material Shade = Coat("Shade", -10) with { Transparent = true };
    public static readonly Material Trail = Coat("Trail", -9) with { Pattern = Pattern.Dashes, Period = 10 };
    public static readonly Material Deck = Coat("Deck", -9);
    public static readonly Material Kerb = Coat("Kerb", -8);
    public static readonly Material Road = Coat("Road", -7);
    public static readonly Material CentreLine = Coat("Centre line", -6) with { Pattern = Pattern.Dashes, Period = 9 };
    public static readonly Material Lane = Coat("Lane", -5);

    // The gap below is for what is painted over a lane.
    public static readonly Material Mist = Coat("Mist", 10) with { Transparent = true };
    public static readonly Material CloudShade = Coat("Cloud shade", 11) with { Transparent = true, Sway = 2.5f };

    static Material Coat(string name, int order) => Material.Ground with { Name = name, Order = order, Lit = false };
}
