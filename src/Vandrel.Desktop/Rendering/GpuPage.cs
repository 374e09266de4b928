/*
 * Holds an atlas page's pixels as an RGBA texture with linear filtering and clamped edges. The
 * constructor uploads the whole page; after that, Use sends just the rows the page reports as
 * dirty and then binds the texture. Both mark the page as uploaded.
 */
using Raylib_cs;

namespace Vandrel.Desktop.Rendering;

/// <summary>The texture of an atlas page.</summary>
sealed unsafe class GpuPage : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly uint id;

    public GpuPage(AtlasPage page)
    {
        fixed (byte* pixels = page.Pixels) id = Rlgl.LoadTexture(pixels, page.Width, page.Height, Format, 1);
        page.MarkUploaded();
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    /// <summary>Makes this the texture in use, first bringing it up to date with its page.</summary>
    public void Use(AtlasPage page)
    {
        if (page.DirtyRows is var (first, last))
        {
            // Both ends count, so dirty rows 10 to 12 make 3 rows. The clamp stops a last row at
            // or beyond the page's height from reaching past the pixels.
            var rows = Math.Min(last + 1, page.Height) - first;
            fixed (byte* pixels = &page.Pixels[first * page.Width * 4])
                Rlgl.UpdateTexture(id, 0, first, page.Width, rows, Format, pixels);
            page.MarkUploaded();
        }
        Rlgl.EnableTexture(id);
    }

    public void Dispose() => Rlgl.UnloadTexture(id);
}
