namespace Vandrel.Desktop;

enum ButtonChange { Press, Release, Wheel, Cancel }

/// <summary>
/// A press or release of the left button, or a turn of the wheel by some notches (positive away from the player), with where
/// the pointer was in the window when it happened; or the loss of a held press to another window, which has no place.
/// </summary>
readonly record struct ButtonEvent(ButtonChange Change, Vector2 Position, float Notches = 0);
