namespace Vandrel.Art;

/// <summary>Chevrons for a <see cref="SplineStrip"/>. They run towards its end by themselves.</summary>
public static class RoadArrows
{
    /// <summary>Along the whole of a road that is part of a planned trip.</summary>
    public static readonly Material Direction = new("M_direction")
    {
        Lit = false,
        Transparent = true,
        Order = 2,
        Pattern = Pattern.Chevrons,
        Period = 12,
        Scroll = 1.5f,
    };

    /// <summary>On the stretch that a moving truck is about to drive.</summary>
    public static readonly Material AheadOfTruck = Direction with { Name = "M_arrow", Period = 10, Scroll = 1 };
}
