/*
 * Shows pay waiting on a truck's route and offers one button. The notice collects nothing itself:
 * the button closes it and passes on OnClose, so the collecting must be in the action it was shown
 * with.
 */
using static Vandrel.UI.Guide.Sketch;

namespace Vandrel.UI.Guide;

/// <summary>Has a truck's pay collected before its route is edited.</summary>
public sealed class Popup_Guide_RouteReward : Notice<Popup_Guide_RouteReward>
{
    public PushButton btnClose { get; private set; } = null!;

    /// <summary>
    /// The coin bubble hangs over the town at the route's end.
    /// </summary>
    protected override Widget Build() => Layout(Terms.RouteRewardTitle,
        OnLand(
            Route(BlueLane, (-250, 20), (-120, 62), (40, 48)), Town('C', 2).Placed(-250, 10),
            Town('B', 4, 140).Placed(40, 30), Lorry(BlueLane, 120).Placed(-70, 42),
            Bubble("goods_gold", Color.White, 66).Placed(40, -62),
            Icon("shop_coin_3", 110).Placed(195, 22), Icon("main_icon_xp_02", 54).Placed(250, -40)),
        Terms.RouteRewardText,
        btnClose = TextButton(Terms.GuideCollect, Palette.Green).OnClick(() => Dismiss(OnClose)));
}
