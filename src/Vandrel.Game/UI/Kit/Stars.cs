namespace Vandrel.UI;

/// <summary>A grade or a level as a row of stars.</summary>
public sealed class Stars(float size) : Flow(Axis.Horizontal)
{
    /// <summary>Below 1 for a dark ground, on which a pale star would pass for a lit one.</summary>
    public float UnlitOpacity { get; init; } = 1;

    /// <summary>Shows <paramref name="lit"/> bright stars, and pale ones up to <paramref name="of"/>.</summary>
    public Stars Show(int lit, int of = 0)
    {
        var count = Math.Max(lit, of);
        Gap = size / 10;
        while (Children.Count < count) Add(Icon(null, size));
        for (var i = 0; i < Children.Count; i++)
        {
            var star = (Image)Children[i];
            star.Active = i < count;
            (star.Sprite, star.Color) = i < lit ? ("icon_star", Color.White)
                : ("icon_star_empty", Color.White.WithAlpha(UnlitOpacity));
        }
        return this;
    }
}
