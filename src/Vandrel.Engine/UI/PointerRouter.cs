namespace Vandrel.Engine;

/// <summary>Decides which widget a gesture belongs to. What starts on the interface stays there; the rest is the map's.</summary>
sealed class PointerRouter(UiSystem ui)
{
    const float DoubleClickReach = 6;

    (Button? Button, Vector2 Position, TimeSpan Until) lastTap;
    Widget? pressedOn, dragged;
    Button? pressed;
    bool dragging;

    public Button? Hovered { get; private set; }

    /// <summary>False hands the gesture on to the map.</summary>
    public bool Take(PointerEvent gesture)
    {
        switch (gesture.Phase)
        {
            case PointerPhase.Down:
                (pressedOn, dragged) = (ui.HitTest(gesture.Position), null);
                Press(pressedOn?.Enclosing<Button>());
                for (var widget = pressedOn; widget is not null; widget = widget.Parent as Widget) widget.OnGesture(gesture);
                return Covers(pressedOn);
            case PointerPhase.Tap:
                return Tap(gesture.Position);
            case PointerPhase.DragStart:
                Press(null);
                (dragging, dragged) = (true, Offer(pressedOn, gesture));
                return dragged is not null || Covers(pressedOn);
            case PointerPhase.Wheel:
                var under = ui.HitTest(gesture.Position);
                return Offer(under, gesture) is not null || Covers(under);
            default:
                // A lost press leaves no button looking held; what was being dragged hears of it.
                if (gesture.Phase == PointerPhase.Cancel) Press(null);
                dragging = gesture.Phase == PointerPhase.Drag;
                if (dragged is { IsDestroyed: false }) dragged.OnGesture(gesture);
                return dragged is not null || Covers(pressedOn);
        }
    }

    public void Hover(Vector2 pointer)
    {
        var button = dragging ? null : ui.HitTest(pointer)?.Enclosing<Button>();
        Hovered?.IsHovered = false;
        Hovered = button is { Interactable: true } ? button : null;
        Hovered?.IsHovered = true;
    }

    /// <summary>Whether a click here and now would be the second half of a double click.</summary>
    public bool IsEcho(Vector2 position) =>
        Time.SinceLaunch < lastTap.Until && Vector2.Distance(position, lastTap.Position) <= DoubleClickReach;

    /// <summary>
    /// A button that was hidden, covered or moved away since the press is not clicked; nor is the map under a new window.
    /// </summary>
    bool Tap(Vector2 position)
    {
        var (button, under) = (pressed, ui.HitTest(position));
        Press(null);
        if (IsEcho(position) && button != lastTap.Button) return true;
        lastTap = (button, position, Time.SinceLaunch + UiSystem.DoubleClickTime);
        if (button is { Interactable: true } && under?.Enclosing<Button>() == button) button.Click();
        return pressedOn is not null || Covers(under);
    }

    void Press(Button? button)
    {
        pressed?.IsPressed = false;
        pressed = button;
        pressed?.IsPressed = true;
    }

    static Widget? Offer(Widget? widget, PointerEvent gesture)
    {
        while (widget is not null && !(widget.IsShown && widget.OnGesture(gesture))) widget = widget.Parent as Widget;
        return widget;
    }

    static bool Covers(Widget? hit)
    {
        for (var widget = hit; widget is not null; widget = widget.Parent as Widget)
            if (widget.SharesPointerWithMap) return false;
        return hit is not null;
    }
}
