/*
 * Turns placed letters into textured quads, rasterizing a glyph only when the atlas lacks its key.
 * Clear must come before the Adds, since it empties the lists and ties the run to the atlas's
 * current generation; Draw then replays the quads. Colours passed to Draw are not stored, so
 * changing them needs no rebuild.
 */
using SkiaSharp;

namespace Vandrel.Engine;

/// <summary>A label's letters as quads on the atlas, kept until the text or the scale changes.</summary>
sealed class GlyphRun
{
    /// <summary>Each glyph is drawn at this many places within a pixel, so that small text keeps an even spacing.</summary>
    const int Phases = 3;

    readonly List<(Patch Patch, Rect Place, Color? Color)> outlines = [], fills = [];
    int generation = -1;

    public void Invalidate() => generation = -1;

    public bool IsStale(Painter painter) => generation != painter.Atlas.Generation;

    public void Clear(Painter painter)
    {
        outlines.Clear();
        fills.Clear();
        generation = painter.Atlas.Generation;
    }

    /// <summary>Sets a letter with the pen on the baseline, in units from the label's corner.</summary>
    public void Add(Painter painter, TextBlock.Letter letter, Vector2 pen, float size, float outline)
    {
        if (letter.Character == ' ') return;
        var density = painter.Density;
        var steps = (int)MathF.Round(pen.X * density * Phases);
        // Floor, not truncation, keeps the phase within 0 to 2 left of the origin too: 10.7 pixels
        // is 32 steps, column 10, phase 2; -0.3 is -1 step, column -1, phase 2.
        var column = (int)MathF.Floor(steps / (float)Phases);
        var pixel = new Vector2(column, MathF.Round(pen.Y * density));
        // Size is kept in quarter pixels, so nearly equal sizes share one picture.
        var key = new Atlas.Key(letter.Glyph, (int)MathF.Round(size * density * 4), steps - column * Phases);
        if (outline > 0) Add(outlines, key with { C = (int)MathF.Round(outline * density * 4) }, null);
        Add(fills, key, letter.Color);

        void Add(List<(Patch, Rect, Color?)> quads, Atlas.Key key, Color? color)
        {
            if (!painter.Atlas.TryGet(key, out var patch)) patch = Rasterize(painter.Atlas, key);
            // A glyph without an outline has no page and adds no quad.
            if (patch.Page is not null)
                quads.Add((patch, new Rect((pixel + patch.Corner) / density, patch.Texels.Size / density), color));
        }
    }

    public void Draw(Painter painter, Color color, Color outlineColor)
    {
        var origin = painter.Snap(Vector2.Zero);
        outlineColor = outlineColor.WithAlpha(outlineColor.A * color.A);
        // All outlines go under all fills, so that no letter's outline covers its neighbour.
        foreach (var (patch, place, _) in outlines)
            painter.Quad(patch.Page, place.Move(origin.X, origin.Y), patch.Texels, outlineColor, outlineColor);
        foreach (var (patch, place, marked) in fills)
        {
            var tint = marked?.WithAlpha(marked.Value.A * color.A) ?? color;
            painter.Quad(patch.Page, place.Move(origin.X, origin.Y), patch.Texels, tint, tint);
        }
    }

    static Patch Rasterize(Atlas atlas, Atlas.Key key)
    {
        // Reads the shape back from the key alone, so that equal keys mean equal pictures.
        var (size, shift, outline) = (key.A / 4f, key.B / (float)Phases, key.C / 4f);
        using var path = ((Glyph)key.Source).Outline(size);
        if (path is null || path.IsEmpty) return default;
        // The extra pixel leaves room for the phase shift, at most 2/3, and for soft edges.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        return atlas.Add(key, box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            (paint.Style, paint.StrokeWidth) = (outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * outline);
            // Moves the box's corner to the canvas origin; the same corner is stored with the
            // patch, and Add puts it back when placing the quad.
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        }, new Vector2(box.Left, box.Top));
    }
}
