namespace Vandrel.Engine;

/// <summary>One step of a gesture, in window pixels from the top left.</summary>
/// <param name="Position">Where the pointer is; for DragStart, where it was pressed.</param>
/// <param name="Delta">For Drag, the way since the last event; for DragStart, the way so far, which the first Drag repeats.</param>
/// <param name="Wheel">Notches turned away from the player.</param>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Position, Vector2 Delta = default, float Wheel = 0);
