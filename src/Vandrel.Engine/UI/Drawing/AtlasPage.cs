namespace Vandrel.Engine;

/// <summary>One square texture of the interface's atlas: RGBA bytes with premultiplied alpha, rows top down.</summary>
public sealed class AtlasPage(int size)
{
    public int Size { get; } = size;
    public byte[] Pixels { get; } = new byte[size * size * 4];

    /// <summary>The rows written since the renderer last uploaded the page; it sets this back to null.</summary>
    public (int First, int Last)? DirtyRows { get; set; }
}
