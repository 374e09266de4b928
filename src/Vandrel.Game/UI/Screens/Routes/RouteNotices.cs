using Vandrel.UI.Guide;
using static Vandrel.UI.Popup.Popup_Common;

namespace Vandrel.UI;

/// <summary>The boxes that stand between a click in the route editor and something that cannot be undone.</summary>
static class RouteNotices
{
    /// <summary>Shows what closing a route brings, and asks.</summary>
    public static void ConfirmClosing(long refund, Words keepCaption, Action close) =>
        Popup_Common.Instance.Show(Terms.PullOutTitle, Terms.PullOutText, hasCloseButton: false)
            .SetPicture("icon_garage")
            .SetBigSize(700, 500)
            .SetResource(RewardData.eType.gold, refund)
            .SetLeft(keepCaption, ButtonColor.Blue)
            .SetRight(Terms.PullOutButton, ButtonColor.Red, close);

    /// <summary>Has the player collect what a waiting truck has delivered, which a change of its route would lose.</summary>
    public static void CollectDeliveries(Truck? truck)
    {
        if (truck is not { IsMoving: false, completeCargos.Count: > 0, currentStation.Value: { } city }) return;
        Popup_Guide_RouteReward.Instance.Show(() => UIRewardManager.Instance.Show(city));
    }
}
