using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vandrel.Desktop;

/// <summary>
/// What Windows says of the room for the game's window: the work area that the task bar leaves free, and the frame that it
/// puts around a window of the game's style at the monitor's scale.
/// </summary>
static unsafe class Win32Room
{
    const int WorkAreaQuery = 0x30, StyleIndex = -16, ExtendedStyleIndex = -20;

    /// <summary>The work area of the main monitor, in pixels of the screen; null where Windows has not said.</summary>
    public static Rect? WorkArea() => Asked<Rect>(() =>
    {
        WindowsRect area;
        return SystemParametersInfoW(WorkAreaQuery, 0, &area, 0) != 0 ? area.ToRect() : null;
    });

    /// <summary>The frame of the game's window; null where Windows has not said.</summary>
    public static FrameEdges? Frame() => Asked<FrameEdges>(() =>
    {
        var window = (nint)Raylib.GetWindowHandle();
        var outer = new WindowsRect(0, 0, 0, 0);
        var (style, extendedStyle) = ((uint)GetWindowLongW(window, StyleIndex), (uint)GetWindowLongW(window, ExtendedStyleIndex));
        // The frame grows with the screen's scale, as the window library sets it for each monitor.
        if (AdjustWindowRectExForDpi(&outer, style, 0, extendedStyle, GetDpiForWindow(window)) == 0) return null;
        return new FrameEdges(-outer.Left, -outer.Top, outer.Right, outer.Bottom);
    });

    /// <summary>
    /// The functions that give the frame at a scale came with Windows 10, and a Windows or a Wine without them has no answer
    /// rather than a start that stops.
    /// </summary>
    static T? Asked<T>(Func<T?> question) where T : struct
    {
        try
        {
            return question();
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("user32.dll")]
    static extern int SystemParametersInfoW(uint action, uint parameter, WindowsRect* value, uint change);

    [DllImport("user32.dll")]
    static extern int GetWindowLongW(nint window, int index);

    [DllImport("user32.dll")]
    static extern int AdjustWindowRectExForDpi(WindowsRect* rect, uint style, int hasMenu, uint extendedStyle, uint dpi);

    [DllImport("user32.dll")]
    static extern uint GetDpiForWindow(nint window);
}
