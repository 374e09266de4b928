using System.Diagnostics;

namespace Vandrel.Desktop;

/// <summary>Runs the game in its window, at the pace that the game and the window's state ask for.</summary>
sealed class MainLoop(App app, GameWindow window, Action draw)
{
    const int UnfocusedFrameRate = 15, MinimizedFrameRate = 2;

    // The longest sleeps between two polls: short enough to answer the window manager, and to catch a quick click.
    static readonly TimeSpan Doze = TimeSpan.FromMilliseconds(100), Blink = TimeSpan.FromMilliseconds(2);

    readonly InputReader input = new(app.Input);
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan frameDue;
    string? sceneShown;
    bool closed, drawingFailed;

    /// <summary>
    /// Shows the frame that the app is on, and goes on until the window is closed, the game asks to quit or a signal ends the
    /// process.
    /// </summary>
    public void Run(QuitSignals signals)
    {
        closed = false;
        Show();
        while (!closed && !signals.Received)
        {
            var windowChanged = Poll();
            var wait = frameDue - clock.Elapsed;
            if (windowChanged || wait <= TimeSpan.Zero) Frame();
            else Sleep(wait);
        }
    }

    int FrameRate =>
        app.IsPaused.Value ? MinimizedFrameRate : app.HasFocus.Value ? app.Display.TargetFrameRate : UnfocusedFrameRate;

    /// <summary>True when the window gained or lost the focus, or was minimised or restored.</summary>
    bool Poll()
    {
        window.Poll();
        var (paused, focused) = (window.IsMinimized, window.HasFocus && !window.IsMinimized);
        input.Read(windowLeft: (paused && !app.IsPaused.Value) || (!focused && app.HasFocus.Value));
        closed = window.CloseRequested;
        if (paused == app.IsPaused.Value && focused == app.HasFocus.Value) return false;

        // The focus goes before the pause begins, and comes back after it has ended.
        if (!paused) app.IsPaused.Value = false;
        app.HasFocus.Value = focused;
        app.IsPaused.Value = paused;
        frameDue = clock.Elapsed;
        return true;
    }

    void Frame()
    {
        // Counting from when this frame was due keeps the rate true; a late frame is not made up for.
        var period = TimeSpan.FromSeconds(1.0 / FrameRate);
        frameDue = (clock.Elapsed - frameDue < period ? frameDue : clock.Elapsed) + period;

        var display = app.Display;
        if (!app.IsPaused.Value) display.Size = window.Size;
        app.Frame();
        if (display.MinimizeRequested) window.Minimize();
        if (display.RaiseRequested) window.Raise();
        closed |= display.QuitRequested;
        display.MinimizeRequested = display.RaiseRequested = display.QuitRequested = false;
        if (!app.IsPaused.Value) Show();
    }

    void Show()
    {
        window.ShowHandCursor(app.Ui.WantsHandCursor);
        try
        {
            window.Present(draw);
            drawingFailed = false;
            NoteScene();
        }
        catch (Exception exception)
        {
            // The same fault would otherwise push everything else out of the log within seconds.
            if (!drawingFailed) Log.Exception(exception);
            drawingFailed = true;
        }
    }

    /// <summary>Logs when a scene first has the window to itself, which tells how long the player waited for it.</summary>
    void NoteScene()
    {
        if (app.Scenes.Loaded is [{ Name: var name }] && name != sceneShown) Log.Info($"Scene {sceneShown = name} is on screen.");
    }

    void Sleep(TimeSpan wait)
    {
        var longest = input.SeesEveryClick || app.IsPaused.Value ? Doze : Blink;
        Thread.Sleep((int)Math.Ceiling(Math.Min(wait.TotalMilliseconds, longest.TotalMilliseconds)));
    }
}
