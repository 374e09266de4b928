using Raylib_cs;

namespace Vandrel.Desktop;

/// <summary>Reports the open window's mouse and keys to the game.</summary>
sealed class InputReader(Input input)
{
    static readonly Vector2 Outside = new(-1, -1);

    Vector2 pointer = Outside;
    bool pressed, heldSinceCancel;

    /// <summary>True when no click can slip between two polls, however far apart they are.</summary>
    public bool SeesEveryClick { get; } = ButtonEvents.TryListen();

    /// <summary>
    /// Call after each poll of the window, saying whether the window lost the focus or was minimised in it: a button held
    /// then is let go of somewhere that the window does not hear of, or not at all.
    /// </summary>
    public void Read(bool windowLeft)
    {
        // What the window's events brought happened before it left. The polled state, though, is let go of by the window
        // library itself when the focus goes, and must not be taken for a release.
        if (SeesEveryClick) ReadButtonEvents();
        if (windowLeft) Cancel();
        if (!SeesEveryClick) ReadButtonStates();

        // A pointer that has left the window must not leave a button looking hovered.
        MoveTo(pressed || Raylib.IsCursorOnScreen() ? Raylib.GetMousePosition() : Outside);

        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            if (key is KeyboardKey.Escape) input.HitKey(Key.Back);
            else if (key is KeyboardKey.Grave or KeyboardKey.F1) input.HitKey(Key.Console);
        }
    }

    void ReadButtonEvents()
    {
        while (ButtonEvents.Queue.TryDequeue(out var happened))
        {
            if (happened.Change is ButtonChange.Cancel) Cancel();
            else
            {
                MoveTo(happened.Position);
                if (happened.Change is ButtonChange.Wheel) input.TurnWheel(happened.Notches);
                else SetPressed(happened.Change is ButtonChange.Press);
            }
        }
    }

    void ReadButtonStates()
    {
        if (Raylib.IsCursorOnScreen()) MoveTo(Raylib.GetMousePosition());
        // A button that is still down after its press was lost must come up before it presses again.
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        heldSinceCancel &= down;
        SetPressed(down && !heldSinceCancel);
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches) input.TurnWheel(notches);
    }

    void MoveTo(Vector2 position)
    {
        if (position != pointer) input.MovePointer(position);
        pointer = position;
    }

    void SetPressed(bool down)
    {
        if (down && !pressed) input.Press();
        if (!down && pressed) input.Release();
        pressed = down;
    }

    void Cancel()
    {
        if (!pressed) return;
        input.Cancel();
        (pressed, heldSinceCancel) = (false, !SeesEveryClick);
    }
}
