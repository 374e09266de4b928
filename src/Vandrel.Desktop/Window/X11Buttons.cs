using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vandrel.Desktop;

/// <summary>
/// Every press and release as the X server sent it. The window library only keeps each button's latest state, which loses a
/// click that begins and ends within one frame (a tap on a touchpad) and all but one notch of a quick turn of the wheel.
/// </summary>
static unsafe class X11Buttons
{
    public const int Left = 1, WheelUp = 4, WheelDown = 5;

    const int ButtonPress = 4, ButtonRelease = 5;

    // Xlib decodes presses and releases with the same function.
    static delegate* unmanaged<nint, nint, WireEvent*, int> decode;

    public static ConcurrentQueue<(int Button, bool Down, Vector2 Position)> Events { get; } = [];

    /// <summary>Starts listening in on the open window's connection. False when the window is not on X11.</summary>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out _)) return false;
        var display = glXGetCurrentDisplay();
        if (display == 0) return false;
        decode = XESetWireToEvent(display, ButtonPress, &Note);
        XESetWireToEvent(display, ButtonRelease, &Note);
        return true;
    }

    [UnmanagedCallersOnly]
    static int Note(nint display, nint decoded, WireEvent* wire)
    {
        Events.Enqueue((wire->Button, (wire->Type & 0x7F) == ButtonPress, new Vector2(wire->X, wire->Y)));
        return decode(display, decoded, wire);
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, WireEvent*, int> decoder);

    [StructLayout(LayoutKind.Explicit)]
    struct WireEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
