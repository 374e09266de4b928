namespace Vandrel.UI;

/// <summary>A grade or a level as a row of stars.</summary>
public sealed class Stars(float size) : Flow(Axis.Horizontal)
{
    /// <summary>Shows <paramref name="lit"/> bright stars, and pale ones up to <paramref name="of"/>.</summary>
    public Stars Show(int lit, int of = 0)
    {
        var count = Math.Max(lit, of);
        Gap = size / 10;
        while (Children.Count < count) Add(Icon(null, size));
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].Active = i < count;
            ((Image)Children[i]).Sprite = i < lit ? "icon_star" : "icon_star_empty";
        }
        return this;
    }
}
