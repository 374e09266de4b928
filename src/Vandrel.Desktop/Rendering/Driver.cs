using System.Runtime.InteropServices;

namespace Vandrel.Desktop.Rendering;

/// <summary>
/// OpenGL calls that the window library does not pass on. They change the speed and never the picture. Only software OpenGL
/// gains from them, and we meet that only on Linux; elsewhere they do nothing.
/// </summary>
static unsafe class Driver
{
    const int GlMultisample = 0x809D;

    static readonly nint GlFlush = Find("glFlush"), GlEnable = Find("glEnable"), GlDisable = Find("glDisable");

    /// <summary>Has the driver start painting what it has, while the rest of the frame is still being sent.</summary>
    public static void Flush()
    {
        if (GlFlush != 0) ((delegate* unmanaged<void>)GlFlush)();
    }

    /// <summary>Off, a pixel is tested once instead of at each of its samples.</summary>
    public static void SmoothEdges(bool on)
    {
        if (GlEnable != 0) ((delegate* unmanaged<int, void>)(on ? GlEnable : GlDisable))(GlMultisample);
    }

    static nint Find(string name) =>
        NativeLibrary.TryLoad("libGL.so.1", out var library) && NativeLibrary.TryGetExport(library, name, out var found) ? found : 0;
}
