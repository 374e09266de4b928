namespace Vandrel.Engine;

/// <summary>The mouse and keys. The host reports what happened; the next frame turns it into gestures, in order.</summary>
public sealed class Input
{
    enum Report { Move, Press, Release, Cancel, Wheel, Key }

    readonly App app;
    readonly Queue<(Report Kind, Vector2 Position, float Wheel, Key Key)> reports = new();
    readonly Signal<PointerEvent> world = new();
    readonly Signal<Key> keys = new();
    Vector2 pressedAt;
    bool dragging;

    internal Input(App app) => this.app = app;

    /// <summary>In window pixels from the top left.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public bool IsPressed { get; private set; }

    /// <summary>Pixels that a pressed pointer may wander and still tap.</summary>
    public float DragThreshold { get; set; } = 10;

    /// <summary>The gestures that the interface did not take.</summary>
    public Observable<PointerEvent> World => world;

    /// <summary>Each key as it is released; the back key only when no widget answers it (<see cref="Widget.OnBack"/>).</summary>
    public Observable<Key> Keys => keys;

    public void MovePointer(Vector2 position) => reports.Enqueue((Report.Move, position, 0, default));

    public void Press() => reports.Enqueue((Report.Press, default, 0, default));

    public void Release() => reports.Enqueue((Report.Release, default, 0, default));

    /// <summary>
    /// Ends the press without a release: the window went away while the button was held, and what the hand did then is not
    /// the game's to know. Nothing is tapped, a drag stops where it stands, and the next press counts.
    /// </summary>
    public void Cancel() => reports.Enqueue((Report.Cancel, default, 0, default));

    public void TurnWheel(float notches) => reports.Enqueue((Report.Wheel, default, notches, default));

    public void HitKey(Key key) => reports.Enqueue((Report.Key, default, 0, key));

    /// <summary>A tap or a key ends the frame's input, so that the next one meets the screen that this one brought up.</summary>
    internal void Dispatch()
    {
        while (reports.TryDequeue(out var report))
        {
            switch (report.Kind)
            {
                case Report.Move: OnMove(report.Position); break;
                case Report.Wheel: Send(new PointerEvent(PointerPhase.Wheel, Pointer, Wheel: report.Wheel)); break;
                case Report.Press when !IsPressed:
                    (IsPressed, dragging, pressedAt) = (true, false, Pointer);
                    Send(new PointerEvent(PointerPhase.Down, Pointer));
                    break;
                case Report.Release when IsPressed:
                    IsPressed = false;
                    Send(new PointerEvent(dragging ? PointerPhase.DragEnd : PointerPhase.Tap, Pointer));
                    return;
                case Report.Cancel when IsPressed:
                    IsPressed = false;
                    Send(new PointerEvent(PointerPhase.Cancel, Pointer));
                    break;
                case Report.Key:
                    if (report.Key != Key.Back || !app.Ui.TakeBack()) keys.Send(report.Key);
                    return;
            }
        }
    }

    void OnMove(Vector2 position)
    {
        var delta = position - Pointer;
        Pointer = position;
        if (!IsPressed || delta == Vector2.Zero) return;
        if (!dragging)
        {
            delta = position - pressedAt;
            if (delta.Length() <= DragThreshold) return;
            dragging = true;
            Send(new PointerEvent(PointerPhase.DragStart, pressedAt, delta));
        }
        Send(new PointerEvent(PointerPhase.Drag, position, delta));
    }

    void Send(PointerEvent gesture)
    {
        if (!app.Ui.Take(gesture)) world.Send(gesture);
    }
}
