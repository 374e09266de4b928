/*
 * Asks for a yes or no before a swap and leaves the swap itself to the action it was shown with.
 * Only the right button passes OnClose on; the left one dismisses without it.
 */
using static Vandrel.UI.Guide.Sketch;

namespace Vandrel.UI.Guide;

/// <summary>Asks before two trucks trade routes. It is shown with the action that swaps them.</summary>
public sealed class Popup_Guide_SwapTruck : Notice<Popup_Guide_SwapTruck>
{
    public PushButton btnLeft { get; private set; } = null!;
    public PushButton btnRight { get; private set; } = null!;

    /// <summary>
    /// The two routes mirror each other around the middle, so the right lorry is turned to face
    /// left.
    /// </summary>
    protected override Widget Build() => Layout(Terms.SwapTrucksTitle,
        OnLand(
            Route(RedLane, (-245, -40), (-215, 55), (-90, 55)), Route(BlueLane, (245, -40), (215, 55), (90, 55)),
            Town('A', 2).Placed(-245, -48), Town('B', 2).Placed(245, -48),
            Lorry(RedLane, 140).Placed(-135, 30), Lorry(BlueLane, 140, LargeTruck, headsLeft: true).Placed(135, 30),
            Icon("icon_swap", 96).Placed(0, -30)),
        Terms.SwapTrucksText,
        btnLeft = TextButton(Terms.Cancel, Palette.Blue).OnClick(() => Dismiss()),
        btnRight = TextButton(Terms.SwapTrucks, Palette.Orange).OnClick(() => Dismiss(OnClose)));
}
