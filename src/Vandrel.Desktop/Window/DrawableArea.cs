using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vandrel.Desktop;

/// <summary>
/// The size of the part of the window that the game draws in, as the system has it at this moment. The window library
/// keeps only what its last resize event said, and under Wine it misses the size that the window manager gives the window
/// as it opens, so the picture and every click would be off until the next resize.
/// </summary>
static unsafe class DrawableArea
{
    const string ObjectiveC = "/usr/lib/libobjc.A.dylib";
    const int GlxWidth = 0x801D, GlxHeight = 0x801E;

    static nint rectMessage;

    /// <summary>
    /// Null where the system has no answer, or gives an empty area: a minimised window on Windows has none, and nothing
    /// can be laid out in it.
    /// </summary>
    public static Vector2? Read()
    {
        var window = (nint)Raylib.GetWindowHandle();
        var size = window == 0 ? null
            : OperatingSystem.IsWindows() ? OnWindows(window)
            : OperatingSystem.IsLinux() ? OnX11()
            : OperatingSystem.IsMacOS() ? OnMacOS(window)
            : null;
        return size is { X: >= 1, Y: >= 1 } ? size : null;
    }

    static Vector2? OnWindows(nint window)
    {
        WindowsRect client;
        return GetClientRect(window, &client) != 0 ? new(client.Right - client.Left, client.Bottom - client.Top) : null;
    }

    static Vector2? OnX11()
    {
        // The library's handle is here its own record of the window rather than the X window, so the size is asked of the
        // surface that OpenGL draws on, over the connection that the library opened.
        var display = X11Connection.Display;
        var drawable = display == 0 ? 0 : glXGetCurrentDrawable();
        if (drawable == 0) return null;
        uint width = 0, height = 0;
        glXQueryDrawable(display, drawable, GlxWidth, &width);
        glXQueryDrawable(display, drawable, GlxHeight, &height);
        return new(width, height);
    }

    /// <summary>
    /// The window library asks for no high-resolution surface, so the drawing has as many pixels as the window's content
    /// view has points. Never run: there was no Mac to try it on.
    /// </summary>
    static Vector2? OnMacOS(nint window)
    {
        // A rectangle comes back in memory on x64, through the variant made for that, and in registers on arm64.
        if (rectMessage == 0)
        {
            var entry = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? "objc_msgSend_stret" : "objc_msgSend";
            rectMessage = NativeLibrary.GetExport(NativeLibrary.Load(ObjectiveC), entry);
        }
        var view = objc_msgSend(window, sel_registerName("contentView"));
        if (view == 0) return null;
        var bounds = ((delegate* unmanaged<nint, nint, MacRect>)rectMessage)(view, sel_registerName("bounds"));
        return new((float)bounds.Width, (float)bounds.Height);
    }

    [DllImport("user32.dll")]
    static extern int GetClientRect(nint window, WindowsRect* rect);

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDrawable();

    [DllImport("libGL.so.1")]
    static extern void glXQueryDrawable(nint display, nint drawable, int attribute, uint* value);

    [DllImport(ObjectiveC)]
    static extern nint sel_registerName(string name);

    [DllImport(ObjectiveC)]
    static extern nint objc_msgSend(nint receiver, nint selector);

    readonly record struct MacRect(double X, double Y, double Width, double Height);
}
