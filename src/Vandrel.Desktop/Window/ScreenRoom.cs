using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vandrel.Desktop;

/// <summary>How far a window's frame reaches out beyond the part that the game draws in, in pixels.</summary>
readonly record struct FrameEdges(int Left, int Top, int Right, int Bottom)
{
    /// <summary>A title bar and thin borders: about what the usual window managers draw, for one that has not said.</summary>
    public static readonly FrameEdges Guess = new(4, 30, 4, 4);

    public static readonly FrameEdges None = new(0, 0, 0, 0);

    public Vector2 Size => new(Left + Right, Top + Bottom);
    public Vector2 TopLeft => new(Left, Top);

    public override string ToString() => $"left {Left}, top {Top}, right {Right}, bottom {Bottom}";
}

/// <summary>A rectangle as Windows has it.</summary>
readonly record struct WindowsRect(int Left, int Top, int Right, int Bottom)
{
    public Rect ToRect() => new(Left, Top, Right - Left, Bottom - Top);
}

/// <summary>
/// The room that the system leaves a window as it opens: the part of the screen that panels and docks leave free, and the
/// frame around the window. The window library knows neither.
/// </summary>
static unsafe class ScreenRoom
{
    const int WorkAreaQuery = 0x30, StyleIndex = -16, ExtendedStyleIndex = -20;
    const int ClientMessage = 33, SubstructureMasks = (1 << 19) | (1 << 20);

    static readonly TimeSpan FrameWait = TimeSpan.FromSeconds(0.3);

    // Found while it is hidden, and so still right under the root.
    static nint x11Window;

    /// <summary>In pixels of the screen: the monitor that the window opens on, less what the system keeps for itself.</summary>
    public static Rect WorkArea()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var size = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var whole = new Rect(Raylib.GetMonitorPosition(monitor), size);
        var free = OperatingSystem.IsWindows() ? WindowsWorkArea() : OperatingSystem.IsLinux() ? X11WorkArea() : null;
        return free?.Intersect(whole) is { IsEmpty: false } area ? area : whole;
    }

    /// <summary>
    /// The frame of the game's window; null where the system has not said. macOS is not asked: its title bar is taken to be
    /// as high as it usually is.
    /// </summary>
    /// <param name="shown">Whether the window has been shown, or is still hidden, as it must be the first time.</param>
    public static FrameEdges? Frame(bool shown) =>
        OperatingSystem.IsWindows() ? WindowsFrame()
        : OperatingSystem.IsLinux() ? X11Frame(shown)
        : new FrameEdges(0, 28, 0, 0);

    static Rect? WindowsWorkArea()
    {
        WindowsRect area;
        return SystemParametersInfoW(WorkAreaQuery, 0, &area, 0) != 0 ? area.ToRect() : null;
    }

    static FrameEdges? WindowsFrame()
    {
        var window = (nint)Raylib.GetWindowHandle();
        var outer = new WindowsRect(0, 0, 0, 0);
        var (style, extendedStyle) = ((uint)GetWindowLongW(window, StyleIndex), (uint)GetWindowLongW(window, ExtendedStyleIndex));
        // The frame grows with the screen's scale, as the window library sets it for each monitor.
        if (AdjustWindowRectExForDpi(&outer, style, 0, extendedStyle, GetDpiForWindow(window)) == 0) return null;
        return new(-outer.Left, -outer.Top, outer.Right, outer.Bottom);
    }

    static Rect? X11WorkArea()
    {
        var display = X11Connection.Display;
        if (display == 0) return null;
        using var errors = new X11Errors(display);
        var root = XDefaultRootWindow(display);
        var desktop = Cardinals(display, root, "_NET_CURRENT_DESKTOP") is [var current] ? (int)current : 0;
        return Cardinals(display, root, "_NET_WORKAREA") is { } areas && areas.Length >= 4 * (desktop + 1)
            ? new Rect(areas[4 * desktop], areas[4 * desktop + 1], areas[4 * desktop + 2], areas[4 * desktop + 3])
            : null;
    }

    /// <summary>
    /// A window manager that follows the common conventions says how large the frame will be when it is asked before the
    /// window is shown, and others say it as they put the frame around the shown window. Without one there is no frame.
    /// </summary>
    static FrameEdges? X11Frame(bool shown)
    {
        var display = X11Connection.Display;
        if (display == 0) return null;
        using var errors = new X11Errors(display);
        var root = XDefaultRootWindow(display);
        if (Cardinals(display, root, "_NET_SUPPORTING_WM_CHECK") is null) return FrameEdges.None;
        var window = x11Window = x11Window != 0 ? x11Window : OurWindow(display, root);
        if (window == 0) return null;

        var request = new ClientMessageEvent
        {
            Type = ClientMessage,
            Window = window,
            MessageType = XInternAtom(display, "_NET_REQUEST_FRAME_EXTENTS", 0),
            Format = 32,
        };
        if (!shown) XSendEvent(display, root, 0, SubstructureMasks, &request);
        XFlush(display);
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < FrameWait)
        {
            if (Cardinals(display, window, "_NET_FRAME_EXTENTS") is [var left, var right, var top, var bottom])
                return new((int)left, (int)top, (int)right, (int)bottom);
            Thread.Sleep(10);
        }
        return null;
    }

    /// <summary>The game's window, which the window library does not name: the one that carries this process's id.</summary>
    static nint OurWindow(nint display, nint root)
    {
        nint rootAgain, parent, children;
        uint count;
        if (XQueryTree(display, root, &rootAgain, &parent, &children, &count) == 0) return 0;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var window = ((nint*)children)[i];
                if (Cardinals(display, window, "_NET_WM_PID") is [var pid] && pid == Environment.ProcessId) return window;
            }
            return 0;
        }
        finally
        {
            if (children != 0) XFree(children);
        }
    }

    /// <summary>A property of whole numbers, or null where the window has none of that name.</summary>
    static nint[]? Cardinals(nint display, nint window, string name)
    {
        var property = XInternAtom(display, name, 1);
        if (property == 0) return null;
        nint type, data;
        int format;
        nuint count, left;
        // Any type, and as much as a work area for each of 64 desktops.
        if (XGetWindowProperty(display, window, property, 0, 256, 0, 0, &type, &format, &count, &left, &data) != 0) return null;
        try
        {
            // Xlib hands out 32-bit values as longs.
            return data == 0 || format != 32 ? null : [.. new ReadOnlySpan<nint>((void*)data, (int)count)];
        }
        finally
        {
            if (data != 0) XFree(data);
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

    [DllImport("libX11.so.6")]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length, int delete,
        nint type, nint* actualType, int* format, nuint* count, nuint* bytesLeft, nint* data);

    [DllImport("libX11.so.6")]
    static extern int XQueryTree(nint display, nint window, nint* root, nint* parent, nint* children, uint* count);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nint window, int propagate, nint mask, ClientMessageEvent* message);

    [DllImport("libX11.so.6")]
    static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    static extern int XFree(nint data);

    [DllImport("libX11.so.6")]
    static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    static extern nint XSetErrorHandler(nint handler);

    /// <summary>
    /// Lets a window that has gone between two questions go unanswered. Xlib's own handler would end the process, and a
    /// desktop's other windows come and go as they like.
    /// </summary>
    readonly struct X11Errors : IDisposable
    {
        readonly nint display, before;

        public X11Errors(nint display)
        {
            this.display = display;
            delegate* unmanaged<nint, nint, int> ignore = &Ignore;
            before = XSetErrorHandler((nint)ignore);
        }

        public void Dispose()
        {
            XSync(display, 0);
            XSetErrorHandler(before);
        }

        [UnmanagedCallersOnly]
        static int Ignore(nint display, nint error) => 0;
    }

    /// <summary>An event of Xlib's, as large as any, of the kind that carries a message.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public nint Window;
        [FieldOffset(40)] public nint MessageType;
        [FieldOffset(48)] public int Format;
    }
}
