using System.Runtime.InteropServices;

namespace Vandrel.Desktop;

/// <summary>Takes the presses and releases of the game's window as the X server sends them.</summary>
static unsafe class X11Buttons
{
    const int Left = 1, WheelUp = 4, WheelDown = 5, ButtonPress = 4, ButtonRelease = 5;

    // Xlib decodes presses and releases with the same function.
    static delegate* unmanaged<nint, nint, WireEvent*, int> decode;

    /// <summary>False when the window is not on X11.</summary>
    public static bool TryListen()
    {
        var display = X11Connection.Display;
        if (display == 0) return false;
        decode = XESetWireToEvent(display, ButtonPress, &Note);
        XESetWireToEvent(display, ButtonRelease, &Note);
        return true;
    }

    [UnmanagedCallersOnly]
    static int Note(nint display, nint decoded, WireEvent* wire)
    {
        var (position, down) = (new Vector2(wire->X, wire->Y), (wire->Type & 0x7F) == ButtonPress);
        if (wire->Button == Left) ButtonEvents.Queue.Enqueue(new(down ? ButtonChange.Press : ButtonChange.Release, position));
        // The wheel presses a button for each notch, and releases it at once.
        else if (down && wire->Button is WheelUp or WheelDown)
            ButtonEvents.Queue.Enqueue(new(ButtonChange.Wheel, position, wire->Button == WheelUp ? 1 : -1));
        return decode(display, decoded, wire);
    }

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
