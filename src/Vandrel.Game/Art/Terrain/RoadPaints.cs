namespace Vandrel.Art;

/// <summary>What is painted over a road to show its owner and its traffic.</summary>
static class RoadPaints
{
    public const float LaneWidth = 6.6f;

    /// <summary>Narrower than a lane, so that a line of the truck's colour runs down both sides of its chevrons.</summary>
    public const float ArrowWidth = 4.6f;

    public static readonly Material LaneEdge = Coats.Lane with { Name = "Lane edge" };
    public static readonly Material Lane = Over(LaneEdge, "Lane");
    public static readonly Material Direction =
        Over(Lane, "Direction") with { Pattern = Pattern.Chevrons, Period = 11, Scroll = 1.5f };
    public static readonly Material ArrowBed = Over(Direction, "Arrow bed") with { Pattern = Pattern.None, Transparent = true };
    public static readonly Material Arrow = Over(ArrowBed, "Arrow") with { Pattern = Pattern.Chevrons, Period = 10, Scroll = 1 };
    public static readonly Material Sparkle = Over(Arrow, "Sparkle") with { Pattern = Pattern.Sparkles, Period = 9 };
    public static readonly Material PadRim = Lane with { Name = "Pad rim", Order = Sparkle.Order + 1 };
    public static readonly Material Pad = Over(PadRim, "Pad");

    static Material Over(Material under, string name) => under with { Name = name, Order = under.Order + 1 };
}
