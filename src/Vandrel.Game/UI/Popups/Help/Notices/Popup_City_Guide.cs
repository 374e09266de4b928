/*
 * Explains city upgrades with one picture of the same city at three sizes, joined by upgrade
 * icons, and a button that closes the notice with no follow-up action.
 */
using static Vandrel.UI.Guide.Sketch;

namespace Vandrel.UI.Popup;

/// <summary>Says what a city gains by an upgrade.</summary>
public sealed class Popup_City_Guide : Notice<Popup_City_Guide>
{
    public PushButton btnOk { get; private set; } = null!;

    protected override Widget Build() => Layout(Terms.CityGuideTitle,
        OnLand(
            Town('A', 1, 110).Placed(-215, 25), Icon("icon_upgrade", 48).Placed(-122, 0),
            Town('A', 4, 140).Placed(-20, 12), Icon("icon_upgrade", 48).Placed(80, -15),
            Town('A', 7, 180).Placed(198, 0)),
        Terms.CityGuideText,
        btnOk = TextButton(Terms.Ok, Palette.Blue).OnClick(() => Dismiss()));
}
