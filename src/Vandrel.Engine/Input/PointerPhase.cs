namespace Vandrel.Engine;

/// <summary>
/// A press runs Down, then either Tap or DragStart, Drag ..., DragEnd. A drag never ends in a tap. A press that the window
/// lost ends in Cancel instead, at any point after Down: nothing is tapped or dropped, and a drag stops where it stands.
/// </summary>
public enum PointerPhase { Down, Tap, DragStart, Drag, DragEnd, Cancel, Wheel }
