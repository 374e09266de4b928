using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vandrel.Desktop;

/// <summary>The multisampled, resizable window and its OpenGL context. A process has one at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int IconSize = 128, FailureExit = 1;

    // No OpenGL at all, too old a version, no fitting pixel format, and any other failure to make the window.
    static readonly string[] NoContext =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize Window"];

    // The library's log callback carries no state of ours.
    static Action<LogLevel, string>? log;

    bool showsHand;

    /// <summary>
    /// Opens the window at the size asked for, or smaller where the screen has no room for that, in the middle of the screen.
    /// Without a display or OpenGL 3.3 it says so in one line and ends the process.
    /// </summary>
    public GameWindow(int width, int height, Action<LogLevel, string> log)
    {
        GameWindow.log = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        // Without "always run" the library would block while the window is minimised, and the game's timers with it. Hidden
        // until it has its place, so that it comes up whole, in one place.
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, "Vandrel");
        Raylib.SetWindowMinSize(WindowFit.SmallestWidth, WindowFit.SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);

        var (asked, area, frame) = (new Vector2(width, height), ScreenRoom.WorkArea(), ScreenRoom.Frame(shown: false));
        Place(asked, area, frame ?? FrameEdges.Guess);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // A window manager that did not say before the window was shown says as it puts the frame around it.
        if (frame is null && ScreenRoom.Frame(shown: true) is { } drawn && drawn != FrameEdges.Guess) Place(asked, area, drawn);
    }

    static void Place(Vector2 asked, Rect area, FrameEdges frame)
    {
        var (place, size) = WindowFit.Fit(asked, area, frame);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)place.X, (int)place.Y);
        log?.Invoke(LogLevel.Info, $"The window is {size.X}x{size.Y} at {place.X},{place.Y}, with a frame of {frame}, "
            + $"in {area.Width}x{area.Height} at {area.X},{area.Y}.");
    }

    /// <summary>
    /// In pixels, as the system has it now rather than as the library last heard. The renderer takes its viewport and its
    /// projection from this, so the library's own, which follow its resize events, play no part in the picture.
    /// </summary>
    public Vector2 Size => DrawableArea.Read() ?? new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public float Dpi => 96 * Raylib.GetWindowScaleDPI().X;
    public bool HasFocus => Raylib.IsWindowFocused();
    public bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>Whether the last <see cref="Poll"/> brought a request to close.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Takes in what the system has to tell: input, a new size, focus. Never waits.</summary>
    public void Poll() => Raylib.PollInputEvents();

    /// <summary>Has the frame drawn, and shows it.</summary>
    public void Present(Action draw)
    {
        Raylib.BeginDrawing();
        draw();
        // The library's own end of a frame would also poll and wait, which the main loop does in its own way.
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    public void Minimize() => Raylib.MinimizeWindow();

    /// <summary>Brings the window to the front, also from being minimised.</summary>
    public void Raise()
    {
        if (IsMinimized) Raylib.RestoreWindow();
        Raylib.SetWindowFocused();
    }

    public void ShowHandCursor(bool hand)
    {
        if (hand != showsHand) Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
        showsHand = hand;
    }

    /// <summary><paramref name="render"/> makes the straight RGBA bytes of a square of the given side.</summary>
    public void SetIcon(Func<int, byte[]> render)
    {
        fixed (byte* pixels = render(IconSize))
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = IconSize,
                Height = IconSize,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        // The speakers report their own failure.
        if (!warning.StartsWith("AUDIO:") && !warning.StartsWith("miniaudio")) log?.Invoke(LogLevel.Warning, warning);

        if (WhyNoWindow(warning) is { } reason) GiveUp(reason);
    }

    /// <summary>
    /// What a warning of the library's means when it cannot open a window. It then carries on without a context and crashes,
    /// so the warning is the last chance to say why.
    /// </summary>
    internal static string? WhyNoWindow(string warning) =>
        warning.StartsWith("GLFW: Failed to initialize GLFW") ? "Cannot open a window: no display was found."
        : NoContext.Any(warning.StartsWith) ? "Cannot open a window: OpenGL 3.3 is not available."
        : null;

    static void GiveUp(string reason)
    {
        CommandLine.Complain(reason);
        Environment.Exit(FailureExit);
    }
}
