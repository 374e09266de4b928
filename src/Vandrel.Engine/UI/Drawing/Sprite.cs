using SkiaSharp;
using Svg.Skia;

namespace Vandrel.Engine;

/// <summary>A drawing from the assets, read when it is first shown and sharp at any size.</summary>
public sealed class Sprite
{
    readonly Lazy<SKSvg> svg;

    internal Sprite(string path) => svg = new Lazy<SKSvg>(() =>
    {
        using var file = Assets.Open(path);
        var drawing = new SKSvg();
        drawing.Load(file);
        return drawing;
    });

    /// <summary>The size that it was drawn in.</summary>
    public Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    SKPicture Picture => svg.Value.Picture!;

    internal void Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Picture);
    }
}
