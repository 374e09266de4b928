using Raylib_cs;

namespace Vandrel.Desktop;

/// <summary>
/// The room that the system leaves a window as it opens: the part of the screen that panels and docks leave free, and the
/// frame around the window. The window library knows neither, and an answer of the system's that does not fit the monitor
/// counts as none, so that the window opens all the same.
/// </summary>
static class ScreenRoom
{
    // A title bar of the usual height: macOS is not asked.
    static readonly FrameEdges MacFrame = new(0, 28, 0, 0);

    /// <summary>In pixels of the screen: the monitor that the window opens on, less what the system keeps for itself.</summary>
    public static Rect WorkArea() =>
        WindowFit.Room(Monitor(),
            OperatingSystem.IsWindows() ? Win32Room.WorkArea() : OperatingSystem.IsLinux() ? X11Room.WorkArea() : null);

    /// <summary>The frame of the game's window; null where the system has not said, or said what cannot be.</summary>
    /// <param name="shown">Whether the window has been shown, or is still hidden, as it must be the first time.</param>
    public static FrameEdges? Frame(bool shown) =>
        WindowFit.Frame(
            OperatingSystem.IsWindows() ? Win32Room.Frame() : OperatingSystem.IsLinux() ? X11Room.Frame(shown) : MacFrame,
            Monitor());

    static Rect Monitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var size = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        return new Rect(Raylib.GetMonitorPosition(monitor), size);
    }
}
