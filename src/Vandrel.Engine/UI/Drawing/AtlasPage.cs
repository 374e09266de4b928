namespace Vandrel.Engine;

/// <summary>One texture of the interface's atlas: RGBA bytes with premultiplied alpha, rows top down.</summary>
public sealed class AtlasPage(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);
    public byte[] Pixels { get; private set; } = new byte[width * height * 4];

    /// <summary>The rows written since the renderer last uploaded the page.</summary>
    public (int First, int Last)? DirtyRows { get; internal set; }

    /// <summary>True for the page of one large picture, on which nothing more is ever drawn.</summary>
    internal bool IsSingle { get; set; }

    /// <summary>Told by the renderer. A page that will not change again then needs its pixels no more.</summary>
    public void MarkUploaded()
    {
        DirtyRows = null;
        if (IsSingle) Pixels = [];
    }
}
