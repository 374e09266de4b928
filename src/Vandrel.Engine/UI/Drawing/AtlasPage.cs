namespace Vandrel.Engine;

/// <summary>One texture of the interface's atlas: RGBA bytes with premultiplied alpha, rows top down.</summary>
public sealed class AtlasPage(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>The rows written since the renderer last uploaded the page; it sets this back to null.</summary>
    public (int First, int Last)? DirtyRows { get; set; }
}
