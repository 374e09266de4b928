using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vandrel.Desktop;

/// <summary>
/// Takes the presses, releases and wheel turns of the game's window from its messages, on their way in, and the moments
/// when a held press is lost to another window.
/// </summary>
static unsafe class Win32Buttons
{
    const int WindowProcedure = -4, NotchSize = 120, Minimized = 1;
    const uint LeftDown = 0x0201, LeftUp = 0x0202, WheelTurned = 0x020A;
    // After these the release of a held button goes to another window, if anywhere. The window library gives up the capture
    // itself at every release, and the cancel that follows finds nothing held.
    const uint Resized = 0x0005, FocusLost = 0x0008, ModeCancelled = 0x001F, CaptureChanged = 0x0215;

    // The window library's own procedure, which every message is passed on to.
    static nint passOn;

    /// <summary>False when the window is not on Windows.</summary>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsWindows()) return false;
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0) return false;
        delegate* unmanaged<nint, uint, nint, nint, nint> listener = &OnMessage;
        passOn = SetWindowLongPtrW(window, WindowProcedure, (nint)listener);
        return passOn != 0;
    }

    [UnmanagedCallersOnly]
    static nint OnMessage(nint window, uint message, nint wParam, nint lParam)
    {
        switch (message)
        {
            case LeftDown: ButtonEvents.Queue.Enqueue(new(ButtonChange.Press, Place(lParam))); break;
            case LeftUp: ButtonEvents.Queue.Enqueue(new(ButtonChange.Release, Place(lParam))); break;
            case WheelTurned:
                // A wheel's place is on the screen, and a touchpad may turn it by part of a notch.
                var place = new Point { X = (short)lParam, Y = (short)(lParam >> 16) };
                ScreenToClient(window, &place);
                ButtonEvents.Queue.Enqueue(new(ButtonChange.Wheel, new(place.X, place.Y), (short)(wParam >> 16) / (float)NotchSize));
                break;
            case FocusLost or ModeCancelled:
            case CaptureChanged when lParam != window:
            case Resized when wParam == Minimized:
                ButtonEvents.Queue.Enqueue(new(ButtonChange.Cancel, default));
                break;
        }
        return CallWindowProcW(passOn, window, message, wParam, lParam);
    }

    /// <summary>Where a button message happened, in the window; left of or above it while the button holds the pointer.</summary>
    static Vector2 Place(nint lParam) => new((short)lParam, (short)(lParam >> 16));

    [DllImport("user32.dll")]
    static extern nint SetWindowLongPtrW(nint window, int index, nint value);

    [DllImport("user32.dll")]
    static extern nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);

    [DllImport("user32.dll")]
    static extern int ScreenToClient(nint window, Point* point);

    struct Point
    {
        public int X, Y;
    }
}
