namespace Vandrel.Desktop;

/// <summary>How far a window's frame reaches out beyond the part that the game draws in, in pixels.</summary>
readonly record struct FrameEdges(int Left, int Top, int Right, int Bottom)
{
    /// <summary>A title bar and thin borders: about what the usual window managers draw, for one that has not said.</summary>
    public static readonly FrameEdges Guess = new(4, 30, 4, 4);

    public static readonly FrameEdges None = new(0, 0, 0, 0);

    public Vector2 Size => new(Left + Right, Top + Bottom);
    public Vector2 TopLeft => new(Left, Top);

    public override string ToString() => $"left {Left}, top {Top}, right {Right}, bottom {Bottom}";
}
