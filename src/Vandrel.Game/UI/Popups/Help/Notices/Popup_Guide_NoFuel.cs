/*
 * Tells the player that a trip is out of range, then closes through its one button, which hands on
 * the action that the notice was shown with.
 */
using static Vandrel.UI.Guide.Sketch;

namespace Vandrel.UI.Guide;

/// <summary>Says that a planned trip is longer than a full tank allows.</summary>
public sealed class Popup_Guide_NoFuel : Notice<Popup_Guide_NoFuel>
{
    public PushButton btnClose { get; private set; } = null!;

    /// <summary>
    /// The red route stops at (60, 55) and a plain trail goes on from there to the last town.
    /// </summary>
    protected override Widget Build() => Layout(Terms.OutOfRangeTitle,
        OnLand(
            Trail((60, 55), (235, 15)), Route(RedLane, (-245, 45), (-100, 10), (60, 55)),
            Town('A', 2).Placed(-245, 35), Town('B', 1).Placed(-100, 0), Town('C', 4, 104).Placed(235, 2),
            Lorry(RedLane, 120).Placed(45, 36), Bubble("fuel_empty", Color.White, 76).Placed(45, -52),
            Icon("icon_stop", 52).Placed(146, 32)),
        Terms.OutOfRangeText,
        btnClose = TextButton(Terms.Ok, Palette.Blue).OnTap(() => Dismiss(OnClose)));
}
