namespace Vandrel.UI;

public static partial class Kit
{
    /// <summary>A chunky button with a caption, and a picture before it if one is named.</summary>
    public static PushButton TextButton(Words caption, Color tone, string? icon = null) => new(tone, caption, icon);

    /// <summary>A square button with a picture.</summary>
    public static PushButton IconButton(string icon, Color tone, float size = 52) => PushButton.Square(icon, tone, size);

    /// <summary>The button that plays a rewarded video.</summary>
    public static PushButton VideoButton(Words caption) => new(Palette.Blue, caption, "icon_video");

    public static PushButton CloseButton() => IconButton("icon_close", Palette.Red, 46);

    /// <summary>Makes anything clickable: a card, a row, a picture.</summary>
    public static Button Clickable(params ReadOnlySpan<Widget> look) => new Button().With(look);
}
