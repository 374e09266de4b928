namespace Vandrel.UI;

// What the screens that run the company have in common.
public static partial class Kit
{
    /// <summary>The gap between a screen's panels and the sides of the window.</summary>
    public const float ScreenEdge = 12;

    /// <summary>Where a screen's panels begin, under the display's bar.</summary>
    public const float ScreenTop = 84;

    /// <summary>Slides in at the left or right. It is no taller than it must be, so the map stays free below it.</summary>
    public static SlidePanel SidePanel(Anchor side, float width, params ReadOnlySpan<Widget> content) =>
        new SlidePanel(side, content).Wide(width).At(side == Anchor.Left ? Anchor.TopLeft : Anchor.TopRight)
            .Margins(ScreenEdge, ScreenTop, ScreenEdge, ScreenEdge);

    /// <summary>Stands where the upgrade button was, once there is no level left to buy.</summary>
    public static Box TopLevelSeal(Words words) =>
        Pill(Palette.Navy, Row(gap: 12, Icon("icon_crown", 44), Title(words, 24).Colored(Palette.Yellow))).Pad(30, 8);
}
