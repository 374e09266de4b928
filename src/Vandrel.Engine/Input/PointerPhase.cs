namespace Vandrel.Engine;

/// <summary>A press runs Down, then either Tap or DragStart, Drag ..., DragEnd. A drag never ends in a tap.</summary>
public enum PointerPhase { Down, Tap, DragStart, Drag, DragEnd, Wheel }
