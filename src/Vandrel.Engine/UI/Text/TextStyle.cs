namespace Vandrel.Engine;

/// <summary>How a text looks.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    public Color OutlineColor { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The distance between baselines, in sizes.</summary>
    public float LineHeight { get; init; } = 1.3f;
}
