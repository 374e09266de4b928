using SkiaSharp;

namespace Vandrel.Engine;

/// <summary>Every drawing under "sprites/", by its bare file name.</summary>
public static class Sprites
{
    static readonly Lazy<Dictionary<string, Sprite>> all =
        new(() => Assets.List("sprites/").ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => new Sprite(path)));

    public static IEnumerable<string> Names => all.Value.Keys;

    public static Sprite? Find(string name) => all.Value.GetValueOrDefault(name);

    /// <summary>A square picture of a sprite as RGBA bytes with straight alpha, for the window's icon.</summary>
    public static byte[] Render(string name, int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        all.Value[name].Draw(canvas, side, side);
        return bitmap.Bytes;
    }
}
