namespace Vandrel.Engine;

/// <summary>How much work a quad's pixels take, from most to least. Without a GPU that decides the frame rate.</summary>
public enum QuadKind
{
    /// <summary>Textured, with edges that cut through pixels.</summary>
    Free,

    /// <summary>Textured, with edges that run between pixels and need no smoothing.</summary>
    Aligned,

    /// <summary>Aligned, and nothing but its tint.</summary>
    Plain,

    /// <summary>Plain, and nothing shows through.</summary>
    Opaque,
}
