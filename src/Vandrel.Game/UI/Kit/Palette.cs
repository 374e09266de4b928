namespace Vandrel.UI;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1F2F46);
    public static readonly Color Navy = Color.Hex(0x243B5A);
    public static readonly Color Paper = Color.Hex(0xF7FAFD);
    public static readonly Color Muted = Color.Hex(0x6B7C93);
    public static readonly Color Blue = Color.Hex(0x2F9BF0);
    public static readonly Color Green = Color.Hex(0x3FC25B);
    public static readonly Color Yellow = Color.Hex(0xFFC531);
    public static readonly Color Orange = Color.Hex(0xFF9200);
    public static readonly Color Red = Color.Hex(0xF2545B);
    public static readonly Color Violet = Color.Hex(0x8E6BF2);
    public static readonly Color Land = Color.Hex(0xA6D672);
    public static readonly Color Sea = Color.Hex(0x3FA9DC);
    public static readonly Color Sand = Color.Hex(0xF3E3B0);

    /// <summary>Behind a picture on paper.</summary>
    public static readonly Color Sky = Color.Hex(0xDFF0FF);

    /// <summary>The track of a bar, an empty slot or a button that cannot be used, on paper.</summary>
    public static readonly Color Mist = Color.Hex(0xDCE5F0);

    /// <summary>An empty slot or a track on navy.</summary>
    public static readonly Color Slate = Color.Hex(0x3A506E);

    /// <summary>Lesser text on navy.</summary>
    public static readonly Color Frost = Color.Hex(0xBFD6F5);

    /// <summary>Green dark enough for text on white.</summary>
    public static readonly Color Leaf = Color.Hex(0x2A9A44);

    /// <summary>A figure that a running booster changes.</summary>
    public static readonly Color Boosted = Color.Hex(0xFFC813);
}
