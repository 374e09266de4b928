using System.Collections.Concurrent;

namespace Vandrel.Desktop;

/// <summary>
/// Every press, release and wheel notch as the system delivered it, in order. The window library only keeps each button's
/// latest state and the last turn of the wheel, which loses a click that begins and ends between two polls (a tap on a
/// touchpad) and all but one notch of a quick turn of the wheel.
/// </summary>
static class ButtonEvents
{
    public static ConcurrentQueue<ButtonEvent> Queue { get; } = [];

    /// <summary>
    /// Starts listening in on the open window. False where no system's way is known, as on macOS: there only the latest
    /// state of each button can be polled.
    /// </summary>
    public static bool TryListen() => X11Buttons.TryListen() || Win32Buttons.TryListen();
}
