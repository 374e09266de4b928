namespace Vandrel.Engine;

/// <summary>Room on the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Top, MathF.Max(0, rect.Width - Left - Right), MathF.Max(0, rect.Height - Top - Bottom));
}
