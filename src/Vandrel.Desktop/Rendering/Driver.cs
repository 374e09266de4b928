using System.Runtime.InteropServices;

namespace Vandrel.Desktop.Rendering;

/// <summary>The one OpenGL call that the window library does not pass on.</summary>
static unsafe class Driver
{
    // Only software OpenGL gains from the call, and we meet that only on Linux.
    static readonly nint GlFlush = NativeLibrary.TryLoad("libGL.so.1", out var library)
        && NativeLibrary.TryGetExport(library, "glFlush", out var found) ? found : 0;

    /// <summary>Has the driver start painting what it has, while the rest of the frame is still being sent.</summary>
    public static void Flush()
    {
        if (GlFlush != 0) ((delegate* unmanaged<void>)GlFlush)();
    }
}
