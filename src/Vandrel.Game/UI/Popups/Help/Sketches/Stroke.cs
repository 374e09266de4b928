/*
 * Draws a line through its points at paint time, solid or dashed, and can finish it with an
 * arrowhead. Points are offsets from the centre of Area, so the line moves with its widget.
 */
namespace Vandrel.UI.Guide;

/// <summary>A line of a sketch, through points that are measured from the middle of its parent.</summary>
sealed class Stroke(Color color, float thickness, params Vector2[] points) : Widget
{
    const float DashStep = 15, DashLength = 6;

    public bool Dashed { get; init; }

    /// <summary>Whether it ends in an arrowhead.</summary>
    public bool Points { get; init; }

    protected override void Paint(Painter painter)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (Area.Center + points[i - 1], Area.Center + points[i]);
            if (Dashed) PaintDashes(painter, from, to);
            else painter.Line(from, to, color, thickness);
        }
        // The head takes its direction from the last segment, so an arrow needs at least two
        // points, the last two of them apart.
        if (Points) PaintHead(painter, Area.Center + points[^1], Vector2.Normalize(points[^2] - points[^1]));
    }

    void PaintDashes(Painter painter, Vector2 from, Vector2 to)
    {
        var (way, length) = (Vector2.Normalize(to - from), Vector2.Distance(from, to));
        // A dash is drawn only where it fits whole, and each segment starts its pattern afresh: 40
        // units hold dashes at 0, 15 and 30.
        for (var along = 0f; along + DashLength <= length; along += DashStep)
            painter.Line(from + way * along, from + way * (along + DashLength), color, thickness);
    }

    void PaintHead(Painter painter, Vector2 tip, Vector2 backward)
    {
        // At thickness 6 back is 10 long; side is the same vector turned a quarter, so each barb
        // leaves the tip at 45 degrees.
        var back = backward * (4 + thickness);
        var side = new Vector2(-back.Y, back.X);
        painter.Line(tip, tip + back + side, color, thickness);
        painter.Line(tip, tip + back - side, color, thickness);
    }
}
