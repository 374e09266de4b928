using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vandrel.Desktop;

/// <summary>
/// What the window manager on an X server says of the room for the game's window, in the properties of the root window
/// and of the game's own: the work area that its panels leave free, and the frame that it puts around the window.
/// </summary>
static unsafe class X11Room
{
    const int ClientMessage = 33, SubstructureMasks = (1 << 19) | (1 << 20);

    static readonly TimeSpan FrameWait = TimeSpan.FromSeconds(0.3);

    // Found while it is hidden, and so still right under the root.
    static nint ours;

    /// <summary>The work area of the desktop on show, in pixels of the screen; null where the window manager has not said.</summary>
    public static Rect? WorkArea()
    {
        var display = X11Connection.Display;
        if (display == 0) return null;
        using var errors = new X11Errors(display);
        var root = XDefaultRootWindow(display);
        return WorkArea(Cardinals(display, root, "_NET_CURRENT_DESKTOP"), Cardinals(display, root, "_NET_WORKAREA"));
    }

    /// <summary>
    /// The work area of the desktop on show, from the root window's properties as they were read: an x, a y, a width and a
    /// height for each desktop, and the number of the one on show, or the first where that is not said. Null where they do
    /// not make one: a desktop that has no area (a window manager says 0xFFFFFFFF where none is on show), a list that does
    /// not end with a whole area, a figure that no screen has.
    /// </summary>
    internal static Rect? WorkArea(nint[]? current, nint[]? areas)
    {
        if (current is not (null or [_]) || areas is null || areas.Length % 4 != 0) return null;
        var desktop = current is [var shown] ? shown : 0;
        if (desktop < 0 || desktop >= areas.Length / 4) return null;
        return Pixels(areas.AsSpan(4 * (int)desktop, 4)) is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : null;
    }

    /// <summary>
    /// A window manager that follows the common conventions says how large the frame will be when it is asked before the
    /// window is shown, and others say it as they put the frame around the shown window. Without one there is no frame.
    /// </summary>
    public static FrameEdges? Frame(bool shown)
    {
        var display = X11Connection.Display;
        if (display == 0) return null;
        using var errors = new X11Errors(display);
        var root = XDefaultRootWindow(display);
        if (Cardinals(display, root, "_NET_SUPPORTING_WM_CHECK") is null) return FrameEdges.None;
        var window = ours = ours != 0 ? ours : OurWindow(display, root);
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
            if (Cardinals(display, window, "_NET_FRAME_EXTENTS") is { } extents)
                return Pixels(extents) is [var left, var right, var top, var bottom] ? new(left, top, right, bottom) : null;
            Thread.Sleep(10);
        }
        return null;
    }

    /// <summary>The figures as pixels, or null where one of them is larger than a screen can be.</summary>
    static int[]? Pixels(ReadOnlySpan<nint> figures)
    {
        var pixels = new int[figures.Length];
        for (var i = 0; i < figures.Length; i++)
        {
            if (figures[i] is < int.MinValue or > int.MaxValue) return null;
            pixels[i] = (int)figures[i];
        }
        return pixels;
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
