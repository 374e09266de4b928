namespace Vandrel.Engine;

/// <summary>A corner of an interface quad.</summary>
/// <param name="Position">In window pixels from the top left.</param>
/// <param name="Uv">Into the batch's atlas page, from 0 to 1.</param>
/// <param name="Tint">A premultiplied <see cref="Color.Packed"/> that multiplies the texture.</param>
/// <param name="Gray">0 keeps the colour, 1 drains it.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Tint, float Gray);
