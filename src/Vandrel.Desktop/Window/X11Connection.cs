using System.Runtime.InteropServices;

namespace Vandrel.Desktop;

/// <summary>The window library's own connection to the X server, for what the game asks of the window that it does not.</summary>
static class X11Connection
{
    static readonly Lazy<bool> HasGlx = new(() => OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out _));

    /// <summary>0 where the window is not on X11.</summary>
    public static nint Display => HasGlx.Value ? glXGetCurrentDisplay() : 0;

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();
}
