namespace Vandrel.UI;

/// <summary>One of the large buttons in the lower corners: a picture over its name, with a countdown above.</summary>
public sealed class MenuButton : Button
{
    public MenuButton(string icon, Words name, Color tone)
    {
        var ink = tone == Color.White ? Palette.Ink : Color.White;
        this.Sized(108, 106).With(
            new Box(tone, 22) { Lip = 5, Shadow = 4, Gleams = true }.Pad(6, 6, 6, 12).With(
                Column(gap: 2, Picture = Icon(icon, 64).At(Anchor.Center), Heading(name, 15).Colored(ink))),
            Timer = Pill(Palette.Navy, Countdown = Title("", 15)).Pad(10, 2).Floats(Anchor.Top, 0, -33).Hidden(),
            Alert = new Badge().Hidden());
    }

    public Image Picture { get; }

    /// <summary>The tag that the countdown stands on: bare, it would pass for a city's name.</summary>
    public Box Timer { get; }

    public Label Countdown { get; }
    public Badge Alert { get; }
}
