/*
 * Draws fills, outlines, glows, lines and spotlights as quads. Fill, Outline and Glow ask Radius
 * for a corner in whole pixels, Shape for a white patch of that corner, and NineSlice to spread it
 * over the rectangle with a tint. Fill hands a large centre to FillMiddle, Line is a Fill under a
 * turned transform, and Spotlight stretches a patch of its own. All of it reads State and Density,
 * so Begin must have run for the frame.
 */
using SkiaSharp;

namespace Vandrel.Engine;

// Every rounded shape is one small white patch, cut in nine and stretched.
public sealed partial class Painter
{
    /// <summary>The texels between the rims of a shape's patch.</summary>
    const int Middle = 4;

    /// <summary>The texels across a spotlight, which is soft enough to be stretched over the whole window.</summary>
    const int SpotlightSide = 128;

    /// <summary>The pixels from which a fill is worth a draw call of its own.</summary>
    const int LargeFill = 4000;

    /// <summary>A filled rectangle, shading from <paramref name="color"/> down to <paramref name="bottom"/> if that is given.</summary>
    public void Fill(Rect rect, Color color, float radius = 0, Corners corners = Corners.All, Color? bottom = null)
    {
        // With a bottom colour given, a clear top still draws, since the shading may end in
        // something visible.
        if ((color.A <= 0 && bottom is null) || IsOutside(rect)) return;
        var rim = Radius(rect, radius, corners);
        var (patch, lower) = (Shape(rim, stroke: 0, blur: 0), bottom ?? color);
        var (roundTop, roundBottom) = ((corners & Corners.Top) != 0 ? rim : 0, (corners & Corners.Bottom) != 0 ? rim : 0);
        // Snapped just as NineSlice snaps, so that the centre drawn here meets the rims without a
        // seam.
        var outer = Snap(rect, keepSize: false);
        var inner = Rect.Between(outer.Min + new Vector2(rim, roundTop) / Density, outer.Max - new Vector2(rim, roundBottom) / Density);
        // Counted in pixels: at a density of 2, a middle of 40 by 25 units gives 4000 and just
        // qualifies.
        var isLarge = IsPixelTrue && !inner.IsEmpty && inner.Width * inner.Height * Density * Density >= LargeFill;
        // Must precede NineSlice: a fill that covers the window empties the draw list, and would
        // take the rims with it.
        if (isLarge) FillMiddle(patch.Page, outer, inner, color, lower);
        NineSlice(patch, rim, rect, color, lower, corners, hollow: isLarge);
    }

    /// <summary>A line along the inside of a rectangle's edge.</summary>
    public void Outline(Rect rect, Color color, float thickness, float radius = 0)
    {
        if (color.A <= 0 || IsOutside(rect)) return;
        // A stroke thicker than the corner widens the rim, so the line lies wholly in the eight
        // outer cells and the centre can be skipped.
        var (corner, stroke) = (Radius(rect, radius, Corners.All), Math.Max(1, Pixels(thickness)));
        NineSlice(Shape(corner, stroke, blur: 0), Math.Max(corner, stroke), rect, color, color, Corners.All, hollow: true);
    }

    /// <summary>A rectangle whose edge fades out over <paramref name="blur"/> units to either side.</summary>
    public void Glow(Rect rect, Color color, float blur, float radius = 0, bool hollow = false)
    {
        if (color.A <= 0 || IsOutside(rect.Grow(blur))) return;
        var (corner, spread) = (Radius(rect, radius, Corners.All), Math.Max(1, Pixels(blur)));
        // The patch fades over one spread outside the edge and one inside, hence two in the rim;
        // growing the rectangle by the blur puts the edge back where the caller asked.
        NineSlice(Shape(corner, stroke: 0, spread), corner + 2 * spread, rect.Grow(blur), color, color, Corners.All, hollow);
    }

    /// <summary>A straight stroke with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, Color color, float thickness)
    {
        var (outer, way) = (State, to - from);
        // Lays the x axis along the stroke, with its origin at the start. Equal points give an
        // angle of 0, and so a round dot.
        var along = Matrix3x2.CreateRotation(MathF.Atan2(way.Y, way.X)) * Matrix3x2.CreateTranslation(from);
        State = outer with { Transform = along * outer.Transform };
        Fill(new Rect(0, 0, way.Length(), 0).Grow(thickness / 2), color, thickness);
        State = outer;
    }

    /// <summary>Shades a rectangle but for a round hole in it, which is clear in the middle and fades in towards its rim.</summary>
    public void Spotlight(Rect rect, Rect hole, Color color)
    {
        var key = new Atlas.Key(nameof(Spotlight), SpotlightSide, SpotlightSide);
        if (!Atlas.TryGet(key, out var patch)) patch = Atlas.Add(key, SpotlightSide, SpotlightSide, DrawSpotlight);
        // The hole may stick out of the rectangle; their union keeps the bands around it from
        // getting a negative size.
        var all = Rect.Between(Vector2.Min(rect.Min, hole.Min), Vector2.Max(rect.Max, hole.Max));
        // One texel in from its border the patch is already opaque, so it joins the plain bands
        // evenly.
        Quad(QuadKind.Aligned, patch.Page, hole, patch.Texels.Grow(-1), color, color);
        // The upper and lower bands take the full width, the side bands only the hole's height: an
        // overlap would darken a translucent colour twice.
        Shade(all with { Height = hole.Y - all.Y });
        Shade(all with { Y = hole.Bottom, Height = all.Bottom - hole.Bottom });
        Shade(hole with { X = all.X, Width = hole.X - all.X });
        Shade(hole with { X = hole.Right, Width = all.Right - hole.Right });

        void Shade(Rect side) => Quad(QuadKind.Plain, patch.Page, side, default, color, color);
    }

    static void DrawSpotlight(SKCanvas canvas)
    {
        const float Half = SpotlightSide / 2;
        SKColor[] shades = [.. ((byte[])[0, 40, 128, 215, 255]).Select(alpha => SKColors.White.WithAlpha(alpha))];
        float[] stops = [0.2f, 0.36f, 0.55f, 0.76f, 1];
        // The gradient's radius is 62 texels: clear up to 12.4, about half at 34, and clamped to
        // opaque from 62 out into the corners.
        using var fade = SKShader.CreateRadialGradient(new(Half, Half), Half - 2, shades, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawRect(0, 0, SpotlightSide, SpotlightSide, paint);
    }

    void FillMiddle(AtlasPage page, Rect whole, Rect middle, Color top, Color bottom)
    {
        var isOpaque = top.A >= 1 && bottom.A >= 1 && State.Opacity >= 1;
        // Full width holds, because these rows lie clear of the rounded corners and NineSlice
        // paints their sides. It comes before the quad, since Cover may clear the list.
        if (isOpaque) Cover(whole with { Y = middle.Y, Height = middle.Height });
        var upper = Color.Lerp(top, bottom, (middle.Y - whole.Y) / whole.Height);
        var lower = Color.Lerp(top, bottom, (middle.Bottom - whole.Y) / whole.Height);
        Quad(isOpaque ? QuadKind.Opaque : QuadKind.Plain, page, middle, default, upper, lower);
    }

    int Radius(Rect rect, float radius, Corners corners)
    {
        // Rounded at one end only, a shape can spend its whole height on the corner: 40 by 12 with
        // radius 10 keeps 10, but gets 6 with all corners rounded.
        var height = corners is Corners.Top or Corners.Bottom ? rect.Height : rect.Height / 2;
        return (int)(MathF.Min(radius, MathF.Min(rect.Width / 2, height)) * Density + 0.01f);
    }

    Patch Shape(int radius, int stroke, int blur)
    {
        // Keyed by pixels and not by the rectangle's size, so shapes of any size with the same rim
        // share a patch. Ask anew for each drawing, as BeginFrame may drop patches.
        var key = new Atlas.Key(nameof(Shape), radius, stroke, blur);
        return Atlas.TryGet(key, out var patch) ? patch : AddShape(key, radius, stroke, blur);
    }

    Patch AddShape(Atlas.Key key, int radius, int stroke, int blur)
    {
        // Twice the rim that NineSlice is given, plus the middle: corner 6 and blur 4 make a rim
        // of 14 and a side of 32.
        var side = 2 * (Math.Max(radius, stroke) + 2 * blur) + Middle;
        return Atlas.Add(key, side, side, canvas =>
        {
            using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f) : null;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = soften };
            (paint.IsStroke, paint.StrokeWidth) = (stroke > 0, stroke);
            // A stroke straddles its path. For stroke 2 and radius 8 the path is inset by 1 with
            // radius 7, which leaves the outer radius at 8.
            var (inset, round) = (blur + stroke / 2f, MathF.Max(0, radius - stroke / 2f));
            canvas.DrawRoundRect(inset, inset, side - 2 * inset, side - 2 * inset, round, round, paint);
        });
    }

    void NineSlice(Patch patch, float rim, Rect rect, Color top, Color bottom, Corners corners, bool hollow)
    {
        rect = Snap(rect, keepSize: false);
        // Snapping can shrink a thin rectangle to nothing, and the shading below divides by its
        // height.
        if (rect.IsEmpty) return;
        var (t, edge) = (patch.Texels, rim / Density);
        var (roundTop, roundBottom) = ((corners & Corners.Top) != 0, (corners & Corners.Bottom) != 0);
        // Keeps opposite rims from crossing: a rim of 10 in a width of 12 is squeezed to 6 on
        // either side.
        var (edgeX, edgeY) = (MathF.Min(edge, rect.Width / 2), MathF.Min(edge, rect.Height / (roundTop && roundBottom ? 2 : 1)));
        ReadOnlySpan<float> xs = [rect.X, rect.X + edgeX, rect.Right - edgeX, rect.Right];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + (roundTop ? edgeY : 0), rect.Bottom - (roundBottom ? edgeY : 0), rect.Bottom];

        // The stretched middle keeps a texel clear of the rims, or filtering would smear them across it.
        ReadOnlySpan<(float At, float Length)> us = [(t.X, rim), (t.X + rim + 1, t.Width - 2 * rim - 2), (t.Right - rim, rim)];
        // A patch 20 texels high with rim 8 is read from 0 to 8, 9 to 11 and 12 to 20.
        ReadOnlySpan<(float At, float Length)> vs = [(t.Y, rim), (t.Y + rim + 1, t.Height - 2 * rim - 2), (t.Bottom - rim, rim)];
        for (var row = 0; row < 3; row++)
        {
            var upper = Color.Lerp(top, bottom, (ys[row] - rect.Y) / rect.Height);
            var lower = Color.Lerp(top, bottom, (ys[row + 1] - rect.Y) / rect.Height);
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                if (cell.Width < 1e-3f || cell.Height < 1e-3f || (hollow && row == 1 && column == 1)) continue;
                // Row and column pick the corner's flag: row 2, column 0 shifts by 2 and tests
                // BottomLeft. A corner that is not rounded takes the solid middle texels instead.
                var squared = row != 1 && column != 1 && ((int)corners & 1 << (row + column / 2)) == 0;
                var (u, v) = squared ? (us[1], vs[1]) : (us[column], vs[row]);
                Quad(patch.Page, cell, new Rect(u.At, v.At, u.Length, v.Length), upper, lower);
            }
        }
    }
}
