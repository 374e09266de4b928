/*
 * Explains a refused road removal with a picture and a single button, which closes the notice and
 * passes no action on.
 */
using static Vandrel.UI.Guide.Sketch;

namespace Vandrel.UI.Popup;

/// <summary>Says why the road that a parked truck depends on cannot be removed.</summary>
public sealed class Popup_Truck_Caution : Notice<Popup_Truck_Caution>
{
    public PushButton btnOk { get; private set; } = null!;

    /// <summary>
    /// The minus sign marks the road in question: it is at (68, 35), close to the midpoint (70, 35)
    /// between the last two towns.
    /// </summary>
    protected override Widget Build() => Layout(Terms.LastRoadCautionTitle,
        OnLand(
            Route(RedLane, (-225, -10), (-50, 45), (190, 25)),
            Town('A', 2, 96).Placed(-225, -20), Town('B', 3, 96).Placed(-50, 32), Town('C', 2, 104).Placed(190, 12),
            Lorry(RedLane, 110, headsLeft: true).Placed(222, 52),
            Sign("icon_minus", Palette.Red, 46).Placed(68, 35),
            Bubble("icon_warning", Color.White, 68).Placed(68, -38)),
        Terms.LastRoadCautionText,
        btnOk = TextButton(Terms.Ok, Palette.Blue).OnClick(() => Dismiss()));
}
