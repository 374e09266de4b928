using static Vandrel.UI.Guide.Sketch;

namespace Vandrel.UI.Guide;

/// <summary>Asks for a review. Either answer runs the action that it was shown with.</summary>
public sealed class Popup_Guide_Review : Notice<Popup_Guide_Review>
{
    public PushButton btnLeft { get; private set; } = null!;
    public PushButton btnRight { get; private set; } = null!;

    // It comes unasked, right after a claim, so its buttons keep out of the way of a double click.
    protected override void OnEnable()
    {
        btnLeft.PoppingIn(after: 0.2f);
        btnRight.PoppingIn(after: 0.2f);
    }

    protected override Widget Build() => Layout(Terms.ReviewTitle,
        OnSky(
            Icon("guide_character", 200).Floats(Anchor.Bottom, -190),
            Card(new Stars(54).Show(5)).Sized(336, 92).Placed(100, -34),
            Lorry(RedLane, 120).Placed(100, 58), Icon("icon_heart", 50).Placed(262, -72).Pulsing()),
        Terms.ReviewText,
        btnLeft = TextButton(Terms.ReviewLater, Palette.Blue).OnClick(() => Dismiss(OnClose)),
        btnRight = TextButton(Terms.ReviewNow, Palette.Green, "icon_star").OnClick(() => Dismiss(Review)));

    void Review()
    {
        StoreLink.Open();
        OnClose?.Invoke();
    }
}
