using SkiaSharp;

namespace Vandrel.Engine;

/// <summary>Shapes, glyphs and sprites, each rasterised once at the size in pixels at which it is shown.</summary>
sealed class Atlas
{
    const int UsualPageSize = 2048, LargestShared = 700, Gutter = 2;

    /// <summary>This many texels beyond those of the first frame are mostly sizes no longer in use, and worth a fresh start.</summary>
    const int Budget = 4 * UsualPageSize * UsualPageSize;

    /// <summary>Tells pictures apart: what it is (a sprite, a font, a shape's name) and the numbers it was drawn with.</summary>
    public readonly record struct Key(object Source, int A, int B = 0, int C = 0);

    readonly Dictionary<Key, Patch> patches = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];
    AtlasPage? page;
    float scale;
    long texels;

    // On a large screen one frame alone can exceed the budget, and must not be rasterised again every frame.
    long? firstFrameTexels;

    /// <summary>Grows whenever the patches handed out so far are dropped.</summary>
    public int Generation { get; private set; }

    /// <summary>The first scene needs little room, and a small page shortens the wait for the first frame.</summary>
    int PageSize { get; set; } = UsualPageSize / 2;

    /// <summary>A scene has ended: the next frame starts afresh.</summary>
    public void Discard() => (scale, PageSize) = (0, UsualPageSize);

    public void BeginFrame(float displayScale)
    {
        firstFrameTexels ??= texels;
        if (displayScale == scale && texels <= firstFrameTexels + Budget) return;
        (scale, texels, firstFrameTexels) = (displayScale, 0, null);
        patches.Clear();
        shelves.Clear();
        Generation++;
        if (page?.Width != PageSize) page = null;
        if (page is null) return;
        Array.Clear(page.Pixels);
        page.DirtyRows = (0, PageSize - 1);
    }

    public bool TryGet(Key key, out Patch patch) => patches.TryGetValue(key, out patch);

    /// <summary>Finds room for a picture and has it drawn there, from the canvas's origin.</summary>
    public unsafe Patch Add(Key key, int width, int height, Action<SKCanvas> draw, Vector2 corner = default)
    {
        var isLarge = Math.Max(width, height) > LargestShared;
        var (target, x, y) = isLarge ? (NewPage(width, height), 0, 0) : Reserve(width, height);
        target.IsSingle = isLarge;
        fixed (byte* origin = &target.Pixels[(y * target.Width + x) * 4])
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)origin, target.Width * 4);
            draw(surface.Canvas);
        }
        var (first, last) = target.DirtyRows ?? (y, y);
        target.DirtyRows = (Math.Min(first, y), Math.Max(last, y + height - 1));
        return patches[key] = new Patch(target, new Rect(x, y, width, height), corner);
    }

    (AtlasPage, int X, int Y) Reserve(int width, int height)
    {
        (width, height) = (width + Gutter, (height + Gutter + 7) / 8 * 8);
        var index = shelves.FindIndex(
            shelf => shelf.Height >= height && shelf.Height <= height * 1.5f && shelf.Used + width <= PageSize);
        if (index < 0)
        {
            var top = shelves.Count > 0 ? shelves[^1].Top + shelves[^1].Height : Gutter;
            if (page is null || top + height > PageSize)
            {
                (page, top) = (NewPage(PageSize, PageSize), Gutter);
                shelves.Clear();
            }
            index = shelves.Count;
            shelves.Add((top, height, Gutter));
        }
        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (page!, found.Used, found.Top);
    }

    AtlasPage NewPage(int width, int height)
    {
        texels += width * height;
        return new AtlasPage(width, height);
    }
}
