namespace Vandrel.Engine;

/// <summary>A sprite by name. It has no size of its own: give it one, or let it fill its parent.</summary>
public class Image : Widget
{
    Sprite? sprite;

    public Image(string? sprite = null) => Sprite = sprite;

    /// <summary>Null shows nothing; a name that the assets lack is an error.</summary>
    public string? Sprite
    {
        get;
        set
        {
            field = value;
            sprite = value is null ? null : Sprites.Find(value);
            if (value is not null && sprite is null) Log.Error($"No sprite named '{value}'");
        }
    }

    /// <summary>Multiplies the sprite's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public ImageFit Fit { get; set; }

    /// <summary>The point that a sprite of another shape shares with the widget, from (0, 0) at the top left to (1, 1).</summary>
    public Vector2 Focus { get; init; } = new(0.5f);

    /// <summary>Above zero, the sprite is cut in nine and a rim of this width is not stretched.</summary>
    public float SliceRim { get; set; }

    /// <summary>Promises that the picture fills the widget without a gap, so that nothing behind it need be drawn.</summary>
    public bool IsOpaque { get; init; }

    protected override void Paint(Painter painter)
    {
        if (sprite is null) return;
        var area = Padding.Shrink(Area);
        var ratio = area.Size / sprite.Size;
        if (IsOpaque && Color.A >= 1) painter.Cover(area);
        if (SliceRim > 0) painter.SlicedSprite(sprite, area, SliceRim, Color);
        else if (Fit == ImageFit.Stretch) painter.Sprite(sprite, area, Color);
        else painter.Sprite(sprite, Pinned(area, sprite.Size * Zoom(ratio)), Color);
    }

    Rect Pinned(Rect area, Vector2 size) => new(area.Min + (area.Size - size) * Focus, size);

    float Zoom(Vector2 ratio) => Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y);
}
