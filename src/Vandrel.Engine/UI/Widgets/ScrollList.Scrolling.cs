/*
 * Moves the list along its axis by wheel, drag, coasting and ScrollTo. Gestures shift the offset
 * or leave a goal, and Coast, which the constructor registers for every frame, turns what they
 * left into motion: a drag outranks a goal, and a goal outranks leftover speed. The offset may
 * overshoot between layouts, as ArrangeContent clamps it. Row positions come from the starts list
 * that Reload fills.
 */
namespace Vandrel.Engine;

public sealed partial class ScrollList
{
    const float WheelStep = 90, Friction = 5, ThumbWidth = 4;

    float scroll, speed, draggedThisFrame;
    float? goal;
    bool dragging;

    public Color ThumbColor { get; set; } = Color.Hex(0x8DA0B8, 0.7f);

    /// <summary>How far it is scrolled, from 0 at the start to 1 at the end.</summary>
    public float NormalizedPosition => MostScroll > 0 ? Math.Clamp(scroll / MostScroll, 0, 1) : 0;

    /// <summary>Whether it can be scrolled further towards its end.</summary>
    public bool HasMoreAhead => scroll < MostScroll - 0.5f;

    /// <summary>
    /// Each entry after the first in starts includes a trailing gap, so the last one is taken off.
    /// With no rows the sum is -Gap, which Max lifts to zero.
    /// </summary>
    float Length => MathF.Max(0, starts[^1] - Gap);
    float Room => Along(Size - Padding.Total);
    float MostScroll => MathF.Max(0, Length - Room);

    /// <summary>Brings a row to the start of the view (0), its middle (0.5) or its end (1), at once or gliding.</summary>
    public void ScrollTo(int index, float place = 0, bool glide = false)
    {
        if (Count == 0) return;
        App.Current.Ui.Layout();
        index = Math.Clamp(index, 0, Count - 1);
        // A row of 50 that starts at 300, in a room of 200, gives 300, 225 or 150 for places 0,
        // 0.5 and 1.
        var target = starts[index] - place * (Room - (starts[index + 1] - starts[index] - Gap));
        if (glide) goal = target;
        else JumpTo(target);
    }

    protected internal override bool OnGesture(PointerEvent gesture)
    {
        switch (gesture.Phase)
        {
            // Counts from a pending goal, so quick wheel steps add up.
            case PointerPhase.Wheel: goal = (goal ?? scroll) - gesture.Wheel * WheelStep; break;
            case PointerPhase.Down: (speed, goal) = (0, null); break;
            case PointerPhase.Drag: Drag(-Along(gesture.Delta) / App.Current.Display.Scale); break;
            case PointerPhase.Cancel: (dragging, speed) = (false, 0); break;
            // The end of a drag lands here too and keeps the speed, from which Coast carries on.
            default: dragging = gesture.Phase == PointerPhase.DragStart; break;
        }
        return true;
    }

    protected override void PaintOver(Painter painter)
    {
        if (MostScroll < 1) return;
        var track = Along(Size) - 12;
        var length = MathF.Max(28, track * Room / Length);
        var start = 6 + (track - length) * NormalizedPosition;
        var thumb = axis == Axis.Vertical
            ? new Rect(Size.X - ThumbWidth - 2, start, ThumbWidth, length)
            : new Rect(start, Size.Y - ThumbWidth - 2, length, ThumbWidth);
        painter.Fill(thumb, ThumbColor, Box.Round);
    }

    void JumpTo(float target)
    {
        (speed, goal) = (0, null);
        Relayout(ref scroll, target);
    }

    void Drag(float way)
    {
        draggedThisFrame += way;
        Relayout(ref scroll, scroll + way);
    }

    void Coast()
    {
        var delta = Time.Delta;
        if (dragging)
        {
            // Sums the frame's drag events before dividing, and blends half and half to smooth
            // jitter.
            if (delta > 0) speed = float.Lerp(speed, draggedThisFrame / delta, 0.5f);
            draggedThisFrame = 0;
        }
        else if (goal is { } wanted)
        {
            goal = wanted = Math.Clamp(wanted, 0, MostScroll);
            if (MathF.Abs(wanted - scroll) < 0.5f) JumpTo(wanted);
            else Relayout(ref scroll, float.Lerp(scroll, wanted, 1 - MathF.Exp(-16 * delta)));
        }
        else if (MathF.Abs(speed) > 8)
        {
            Relayout(ref scroll, scroll + speed * delta);
            speed *= MathF.Exp(-Friction * delta);
        }
    }

    float Along(Vector2 vector) => axis == Axis.Vertical ? vector.Y : vector.X;
}
