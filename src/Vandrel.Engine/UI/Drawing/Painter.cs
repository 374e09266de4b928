namespace Vandrel.Engine;

/// <summary>What widgets draw with, in their own units. It turns everything into quads on the atlas.</summary>
public sealed partial class Painter
{
    Rect window;

    internal UiDrawList List { get; } = new();
    internal Atlas Atlas { get; } = new();
    internal PaintState State { get; set; }

    /// <summary>Pixels to a unit for a widget that is not scaled.</summary>
    internal float Density { get; private set; }

    /// <summary>Whether texels fall on pixels here, so that snapping to them keeps edges crisp.</summary>
    bool IsPixelTrue => State.Transform is { M12: 0, M21: 0 } m && MathF.Abs(m.M11 - Density) + MathF.Abs(m.M22 - Density) < 1e-4f;

    public void Sprite(Sprite sprite, Rect rect, Color tint)
    {
        if (IsOutside(rect)) return;
        var patch = Rasterize(sprite, rect.Size);
        Quad(patch.Page, Snap(Rect.Around(rect.Center, patch.Texels.Size / Density), keepSize: true), patch.Texels, tint, tint);
    }

    /// <summary>Stretches only the middle of a sprite; a rim of <paramref name="rim"/> units keeps the size it was drawn in.</summary>
    public void SlicedSprite(Sprite sprite, Rect rect, float rim, Color tint) =>
        NineSlice(Rasterize(sprite, sprite.Size), MathF.Round(rim * Density), rect, tint, tint, Corners.All, hollow: false);

    /// <summary>Has the renderer draw a 3D model into the rectangle, at this point of the drawing order.</summary>
    public void Model(ModelShot shot, Rect rect)
    {
        if (IsOutside(rect)) return;
        (shot.Viewport, shot.Opacity, shot.Gray) = (rect.Transform(State.Transform), State.Opacity, State.Grayed ? 1 : 0);
        List.Batches.Add(new UiBatch(State.Clip, null, List.Vertices.Count, 0, Model: shot));
    }

    /// <summary>Announces that the rectangle is about to be painted over without a gap, so what lies under it can be spared.</summary>
    public void Cover(Rect rect)
    {
        if (State.Opacity < 1 || !IsPixelTrue) return;
        var covered = rect.Transform(State.Transform).Intersect(State.Clip);
        if (covered.IsEmpty) return;
        if (Vector2.Distance(covered.Size, window.Size) < 0.5f)
        {
            StartOver();
            List.Cover = window;
        }
        else if (covered.Width * covered.Height > List.Cover.Width * List.Cover.Height) List.Cover = covered;
    }

    internal void Begin(Display display)
    {
        StartOver();
        (List.Cover, window) = (default, new Rect(Vector2.Zero, display.Size));
        Atlas.BeginFrame(Density = display.Scale);
        State = new PaintState(Matrix3x2.Identity, 1, false, window);
    }

    internal bool IsOutside(Rect rect) => rect.IsEmpty || !rect.Transform(State.Transform).Overlaps(State.Clip);

    /// <summary>Moves a point onto the nearest pixel corner, unless the widget is being scaled or turned.</summary>
    internal Vector2 Snap(Vector2 point)
    {
        if (!IsPixelTrue) return point;
        var pixel = Vector2.Transform(point, State.Transform);
        return point + (Vector2.Round(pixel + new Vector2(0.01f)) - pixel) / Density;
    }

    internal void Quad(AtlasPage page, Rect rect, Rect texels, Color top, Color bottom) =>
        Quad(IsPixelTrue ? QuadKind.Aligned : QuadKind.Free, page, rect, texels, top, bottom);

    void Quad(QuadKind kind, AtlasPage page, Rect rect, Rect texels, Color top, Color bottom)
    {
        var (vertices, batches, state) = (List.Vertices, List.Batches, State);
        if (batches.Count > 0 && batches[^1] is var last && last.Page == page && last.Kind == kind && last.Clip == state.Clip)
            batches[^1] = last with { VertexCount = last.VertexCount + 4 };
        else
            batches.Add(new UiBatch(state.Clip, page, vertices.Count, 4, kind));

        var (min, max, gray) = (texels.Min / page.Size, texels.Max / page.Size, state.Grayed ? 1 : 0);
        var (upper, lower) = (Premultiply(top), Premultiply(bottom));
        vertices.Add(new UiVertex(Vector2.Transform(rect.Min, state.Transform), min, upper, gray));
        vertices.Add(new UiVertex(Vector2.Transform(new Vector2(rect.Right, rect.Y), state.Transform), new(max.X, min.Y), upper, gray));
        vertices.Add(new UiVertex(Vector2.Transform(rect.Max, state.Transform), max, lower, gray));
        vertices.Add(new UiVertex(Vector2.Transform(new Vector2(rect.X, rect.Bottom), state.Transform), new(min.X, max.Y), lower, gray));
    }

    void StartOver()
    {
        List.Vertices.Clear();
        List.Batches.Clear();
    }

    Rect Snap(Rect rect, bool keepSize) => keepSize ? new Rect(Snap(rect.Min), rect.Size) : Rect.Between(Snap(rect.Min), Snap(rect.Max));

    uint Premultiply(Color color)
    {
        var alpha = color.A * State.Opacity;
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha).Packed;
    }

    Patch Rasterize(Sprite sprite, Vector2 size)
    {
        var key = new Atlas.Key(sprite, Math.Max(1, Pixels(size.X)), Math.Max(1, Pixels(size.Y)));
        return Atlas.TryGet(key, out var patch) ? patch : AddSprite(key, sprite);
    }

    Patch AddSprite(Atlas.Key key, Sprite sprite) => Atlas.Add(key, key.A, key.B, canvas => sprite.Draw(canvas, key.A, key.B));

    int Pixels(float units) => (int)MathF.Round(units * Density);
}
