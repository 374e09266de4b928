/*
 * Immutable rectangle arithmetic in which edges, centre and emptiness are derived from the stored
 * corner and size. Sizes are not checked, so Between, Intersect and Grow can return negative ones,
 * which IsEmpty reports.
 */
namespace Vandrel.Engine;

/// <summary>A rectangle by its top-left corner and its size; y runs down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Bottom);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Right and bottom edges are excluded, so a point on the border of two adjoining rectangles
    /// belongs to just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>
    /// Rectangles that lie apart give a negative size: x spans 0 to 10 and 20 to 25 give X 20,
    /// Width -10.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>Larger by <paramref name="margin"/> on every side; a negative margin shrinks.</summary>
    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Move(float x, float y) => this with { X = X + x, Y = Y + y };

    /// <summary>The upright box around this rectangle after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // These are full extents, as Around expects. Absolute values keep turns and flips from
        // cancelling: a quarter turn makes 4 by 2 into 2 by 4.
        var half = new Vector2(
            MathF.Abs(matrix.M11) * Width + MathF.Abs(matrix.M21) * Height,
            MathF.Abs(matrix.M12) * Width + MathF.Abs(matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), half);
    }
}
