using SkiaSharp;
using Svg.Skia;

namespace Vandrel.Engine;

/// <summary>A drawing from the assets, read when it is first shown and sharp at any size.</summary>
public sealed class Sprite
{
    readonly Lazy<SKPicture> picture;

    // Only the recorded picture is kept: the document that it was made from is many times its size.
    internal Sprite(string path) => picture = new Lazy<SKPicture>(() =>
    {
        using var file = Assets.Open(path);
        return new SKSvg().Load(file)!;
    });

    /// <summary>The size that it was drawn in.</summary>
    public Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    SKPicture Picture => picture.Value;

    /// <summary>Reads it ahead of its first showing. Safe from any thread.</summary>
    public void Preload() => _ = Picture;

    internal void Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Picture);
    }
}
