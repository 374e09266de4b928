namespace Vandrel.Engine;

/// <summary>
/// A row or a column. Children that grow share the room that is left; when there is too little,
/// those without a size of their own give way.
/// </summary>
public class Flow(Axis axis) : Widget
{
    readonly List<(Widget Child, float Length)> slots = [];

    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where the children sit when none grows. Stretch spreads the spare room between them.</summary>
    public Align Justify { get; set => Relayout(ref field, value); } = Align.Center;

    bool IsRow => axis == Axis.Horizontal;

    protected override Vector2 MeasureContent(float width)
    {
        var (length, breadth) = (Share(IsRow ? width : float.PositiveInfinity, width, grow: false), 0f);
        if (IsRow && float.IsFinite(width)) Share(width, width, grow: true);
        foreach (var (child, room) in slots) breadth = MathF.Max(breadth, IsRow ? child.Measure(room).Y : child.Measure(width).X);
        return IsRow ? new Vector2(length, breadth) : new Vector2(breadth, length);
    }

    protected override void ArrangeContent(Rect area)
    {
        var room = IsRow ? area.Width : area.Height;
        var spare = room - Share(room, area.Width, grow: true);
        var at = Justify switch { Align.Center => spare / 2, Align.End => spare, _ => 0 };
        var gap = Gap + (Justify == Align.Stretch && slots.Count > 1 ? spare / (slots.Count - 1) : 0);
        for (var i = 0; i < slots.Count; i++)
        {
            var (child, length) = slots[i];
            child.Place(IsRow ? area with { X = area.X + at, Width = length } : area with { Y = area.Y + at, Height = length });
            at += length + gap;
        }
    }

    /// <summary>Fills the slots with each child's length, and gives their sum with the gaps.</summary>
    float Share(float room, float width, bool grow)
    {
        slots.Clear();
        float used = 0, weights = 0, yielding = 0;
        foreach (var child in InFlow)
        {
            var grows = grow && child.Grow > 0;
            var length = grows ? 0 : IsRow ? child.Measure(width).X : child.Measure(width).Y;
            used += length + (slots.Count > 0 ? Gap : 0);
            weights += grows ? child.Grow : 0;
            yielding += Yields(child) ? length : 0;
            slots.Add((child, length));
        }

        var spare = room - used;
        for (var i = 0; i < slots.Count; i++)
        {
            var (child, length) = slots[i];
            var change = spare > 0 && weights > 0 ? spare * child.Grow / weights
                : spare < 0 && yielding > 0 && Yields(child) ? length * MathF.Max(-1, spare / yielding)
                : 0;
            slots[i] = (child, length + change);
            used += change;
        }
        return used;
    }

    bool Yields(Widget child) => (IsRow ? child.Width : child.Height) is null;
}
