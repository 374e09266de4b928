using SkiaSharp;

namespace Vandrel.Engine;

/// <summary>One character of a font; its advance is for a size of 1.</summary>
sealed class Glyph(SKTypeface typeface, ushort id, float advance)
{
    public ushort Id => id;
    public float Advance => advance;

    /// <summary>Its outline at a size in pixels, from the pen's place on the baseline.</summary>
    public SKPath? Outline(float size)
    {
        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None };
        return font.GetGlyphPath(id);
    }
}
