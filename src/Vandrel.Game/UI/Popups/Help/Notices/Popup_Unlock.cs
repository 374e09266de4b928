/*
 * Announces an unlocked area or route in one shared layout, which holds both pictures; each public
 * method picks one of them and its text.
 */
using static Vandrel.UI.Guide.Sketch;

namespace Vandrel.UI.Popup;

/// <summary>Announces a new area or a further route.</summary>
public sealed class Popup_Unlock : Notice<Popup_Unlock>
{
    public PushButton btnClaim { get; private set; } = null!;
    public Image imgMap { get; } = new("unlock_map");
    public Image imgRoute { get; } = new("unlock_route");

    public void ShowMap(Action? onClickClose) => Show(imgMap, Terms.AreaUnlocked, onClickClose);

    public void ShowRoute(Action? onClickClose) => Show(imgRoute, Terms.RouteUnlocked, onClickClose);

    /// <summary>
    /// The text is set by the private Show, through txtDesc.
    /// </summary>
    protected override Widget Build() => Layout(Terms.UnlockTitle,
        OnSky(Rays(520, Color.White), imgMap.Pad(8), imgRoute.Pad(8)).Clipped(),
        "",
        btnClaim = TextButton(Terms.Ok, Palette.Green).OnTap(() => Dismiss(OnClose)));

    /// <summary>
    /// Needs the layout to exist already, since txtDesc is assigned while it is built.
    /// </summary>
    void Show(Image picture, Words text, Action? onClickClose)
    {
        (imgMap.Active, imgRoute.Active, txtDesc.Words) = (picture == imgMap, picture == imgRoute, text);
        // With one argument this is the inherited Show, not a call to itself.
        Show(onClickClose);
    }
}
