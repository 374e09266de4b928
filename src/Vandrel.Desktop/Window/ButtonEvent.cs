namespace Vandrel.Desktop;

enum ButtonChange { Press, Release, Wheel, Cancel }

/// <summary>
/// A press or release of the left button, a turn of the wheel by some notches (positive away from the player), or the loss
/// of a held press to another window, with where the pointer was in the window when it happened.
/// </summary>
readonly record struct ButtonEvent(ButtonChange Change, Vector2 Position, float Notches = 0);
