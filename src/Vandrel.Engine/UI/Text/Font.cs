using System.Collections.Concurrent;
using SkiaSharp;

namespace Vandrel.Engine;

/// <summary>A typeface from the assets. What it lacks is taken from a font of the system. Safe from any thread.</summary>
public sealed class Font(string path)
{
    const float MeasuredAt = 1024;

    readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    readonly Lazy<SKTypeface> typeface = new(() =>
    {
        using var file = Assets.Open(path);
        return SKTypeface.FromData(SKData.Create(file));
    });

    /// <summary>Whether this font or one of the system can draw the character.</summary>
    public bool CanDraw(int character) => this[character].Id != 0;

    internal Glyph this[int character] => glyphs.GetOrAdd(character, static (it, font) => font.Read(it), this);

    Glyph Read(int character)
    {
        using var font = new SKFont(typeface.Value, MeasuredAt) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (font.GetGlyph(character) == 0
            && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) is { } other)
            font.Typeface = other;
        var id = font.GetGlyph(character);
        return new Glyph(font.Typeface, id, font.MeasureText([id]) / MeasuredAt);
    }
}
