namespace Vandrel.UI;

/// <summary>Slides in from the edge of the window that it is anchored to. While it slides out it takes no clicks.</summary>
public sealed class SlidePanel : Widget
{
    public const float Seconds = 0.3f;

    readonly Vector2 outward;

    /// <summary>0 in its place, 1 just out of sight.</summary>
    float away = 1;

    /// <param name="from">Left, Right, Top or Bottom.</param>
    public SlidePanel(Anchor from, params ReadOnlySpan<Widget> content)
    {
        outward = new Vector2(Side(from.X), Side(from.Y));
        this.With(content).ClickThrough();
    }

    protected override bool IsCulled => away >= 1;

    protected override Vector2 Shift
    {
        get
        {
            var room = (Parent as Widget)?.Size ?? Size;
            var toEdge = outward.X + outward.Y > 0 ? room - Bounds.Min : Bounds.Max;
            return outward * (toEdge + new Vector2(24)) * away;
        }
    }

    /// <summary>Slides in from where it is or, with <paramref name="afresh"/>, from out of sight.</summary>
    public Tween SlideIn(bool afresh = false)
    {
        if (afresh) away = 1;
        return Slide(0);
    }

    /// <summary>A slide in takes over from it, and its completion then never comes.</summary>
    public Tween SlideOut() => Slide(1);

    Tween Slide(float to)
    {
        IgnoresPointer = to > 0;
        return this.Animate("slide", () => away, it => away = it, to, Seconds);
    }

    static float Side(Align align) => align switch { Align.Start => -1, Align.End => 1, _ => 0 };
}
