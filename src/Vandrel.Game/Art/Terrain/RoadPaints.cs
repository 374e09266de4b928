namespace Vandrel.Art;

/// <summary>What is painted over a road to show its owner and its traffic.</summary>
static class RoadPaints
{
    public const float LaneWidth = 6.6f;

    public static readonly Material LaneEdge = Coats.Lane with { Name = "Lane edge" };
    public static readonly Material Lane = Over(LaneEdge, "Lane");
    public static readonly Material Direction =
        Over(Lane, "Direction") with { Pattern = Pattern.Chevrons, Period = 11, Scroll = 1.5f };
    public static readonly Material Arrow = Over(Direction, "Arrow") with { Period = 8, Scroll = 1 };
    public static readonly Material Sparkle = Over(Arrow, "Sparkle") with { Pattern = Pattern.Sparkles, Period = 9 };

    static Material Over(Material under, string name) => under with { Name = name, Order = under.Order + 1 };
}
