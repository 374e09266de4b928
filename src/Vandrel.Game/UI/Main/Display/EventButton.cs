namespace Vandrel.UI;

/// <summary>A mission or an event in the right-hand column. Under it stands its name or, while one runs, its countdown.</summary>
public sealed class EventButton : Button
{
    readonly Label title;

    public EventButton(string? icon, Words name) =>
        this.Sized(72, 92).With(
            new Box(Color.White, 18) { Lip = 4, Shadow = 4 }.Tall(70).At(Anchor.TopEdge).Pad(0, 0, 0, 4).With(
                Picture = Icon(icon, 52).At(Anchor.Center)),
            Pill(Palette.Navy, title = Title(name, 14), Countdown = Title("", 14).Colored(Palette.Yellow).Hidden())
                .Pad(7, 1).Floats(Anchor.Bottom, y: -4).Set(tag => tag.MinWidth = 76),
            Alert = new Badge().Hidden());

    public Image Picture { get; }
    public Label Countdown { get; }
    public Badge Alert { get; }

    /// <param name="left">Null shows the name.</param>
    public void ShowCountdown(TimeSpan? left)
    {
        (title.Active, Countdown.Active) = (left is null, left is not null);
        if (left is { } time) Countdown.ShowTimeShort(time);
    }
}
