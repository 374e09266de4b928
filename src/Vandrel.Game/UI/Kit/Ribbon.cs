/*
 * Builds a click-through headline in its constructor, deriving the tail and outline shades from
 * one tone.
 */
namespace Vandrel.UI;

/// <summary>The headline of a celebration: a band with folded tails and a glint at two corners.</summary>
public sealed class Ribbon : Widget
{
    public Ribbon(Words words, Color tone)
    {
        (Height, MinWidth, Anchor, IgnoresPointer) = (78, 420, Anchor.Center, true);
        var style = TextStyles.Title with { Size = 38, OutlineColor = tone.Darker(0.4f), OutlineWidth = 3 };
        // Each 96-wide tail sticks out by 52, so 44 of it overlaps the ribbon's own width. The
        // sparkles swell between 1 and 1.35 times their size, over 1.1 and 0.8 seconds, so they
        // drift out of step.
        this.With(
            Tail(tone, -8).Floats(Anchor.Left, -52, 20),
            Tail(tone, 8).Floats(Anchor.Right, 52, 20),
            new Box(tone, 16) { Lip = 6, Shadow = 8, Gleams = true }.Pad(48, 0, 48, 6).With(new Label(words, style)),
            Icon("sparkle", 44).Floats(Anchor.TopLeft, -12, -18).Pulsing(0.35f),
            Icon("sparkle", 30).Floats(Anchor.BottomRight, -14, 6).Pulsing(0.35f, seconds: 0.8f));
    }

    static Box Tail(Color tone, float angle) => new Box(tone.Darker(0.25f), 10) { Angle = angle, Lip = 5 }.Sized(96, 58);
}
