namespace Vandrel.Engine;

public partial class Widget
{
    float measuredFor = float.NaN;
    Vector2 measured;

    /// <summary>Null takes the width that the anchor or the content gives.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    public float? Height { get; set => Relayout(ref field, value); }
    public float MaxWidth { get; set => Relayout(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => Relayout(ref field, value); } = float.PositiveInfinity;
    public float MinWidth { get; set => Relayout(ref field, value); }
    public Anchor Anchor { get; set => Relayout(ref field, value); }
    public Insets Margin { get; set => Relayout(ref field, value); }
    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    /// <summary>Takes no room, ignores its parent's padding and may stick out of it: a badge, a bubble, a background.</summary>
    public bool Floating { get; set => Relayout(ref field, value); }

    /// <summary>The place that the last layout gave it, in its parent's units.</summary>
    public Rect Bounds { get; private set; }

    public Vector2 Size => Bounds.Size;

    internal bool NeedsLayout { get; private set; } = true;

    /// <summary>The active children that take room.</summary>
    protected WidgetChildren InFlow => new(this, floating: false);

    /// <summary>The room that it wants, margins included, when offered this much width.</summary>
    public Vector2 Measure(float width)
    {
        if (width == measuredFor) return measured;
        var own = Width ?? MathF.Min(MathF.Max(0, width - Margin.Total.X), MaxWidth);
        var content = Width is null || Height is null ? MeasureContent(own - Padding.Total.X) + Padding.Total : default;
        var size = new Vector2(
            Width ?? MathF.Max(MinWidth, MathF.Min(content.X, MaxWidth)), Height ?? MathF.Min(content.Y, MaxHeight));
        measuredFor = width;
        return measured = size + Margin.Total;
    }

    /// <summary>Takes its place in the room that its parent gives it.</summary>
    public void Place(Rect room)
    {
        var slot = Margin.Shrink(room);
        var wanted = Measure(Floating && Anchor.X != Align.Stretch ? float.PositiveInfinity : room.Width) - Margin.Total;
        var (x, width) = Fit(Anchor.X, Width, wanted.X, MaxWidth, slot.Width);
        var (y, height) = Fit(Anchor.Y, Height, wanted.Y, MaxHeight, slot.Height);

        var resized = Size != new Vector2(width, height);
        Bounds = new Rect(slot.X + x, slot.Y + y, width, height);
        if (!NeedsLayout && !resized) return;
        NeedsLayout = false;
        ArrangeContent(Padding.Shrink(Area));
        foreach (var child in new WidgetChildren(this, floating: true)) child.Place(Area);
    }

    /// <summary>The size of what is inside the padding.</summary>
    protected virtual Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        foreach (var child in InFlow) size = Vector2.Max(size, child.Measure(width));
        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in InFlow) child.Place(area);
    }

    /// <summary>Stores a property on which layout depends.</summary>
    protected void Relayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        Relayout();
    }

    protected void Relayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            (widget.NeedsLayout, widget.measuredFor) = (true, float.NaN);
    }

    protected override void OnChildrenChanged() => Relayout();

    (float Offset, float Length) Fit(Align align, float? own, float wanted, float most, float room)
    {
        var length = own ?? (align == Align.Stretch ? MathF.Min(room, most) : Floating ? wanted : MathF.Min(wanted, room));
        return (align switch { Align.Start => 0, Align.End => room - length, _ => (room - length) / 2 }, length);
    }
}
