/*
 * Show sets the target truck, and later taps act on it, so the handlers are bound just once. A
 * colour is applied and saved at once, while closing the route waits for a confirmation.
 */
using Vandrel.UI.CellView;

namespace Vandrel.UI;

/// <summary>Gives a route another colour, or closes it for a refund.</summary>
public sealed partial class EditView_Setting : EditPanel
{
    Truck targetTruck = null!;

    public void Show(Truck truck)
    {
        targetTruck = truck;
        Open(Game.settingTruckState);
        targetTruckView.SetData(EditCellData.Of(truck));
        // This sets the look only; OfferPullout tests the rule again when clicked.
        btnPullout.Dimmed = !RouteRules.CanCloseRoute;
        ShowColor();
        UIToastMassage.Instance.Hide();
    }

    void BindButtons()
    {
        foreach (var (index, button) in colorButtons.Index()) button.OnTap(() => SetColor(index));
        btnPullout.OnClick(OfferPullout);
    }

    void SetColor(int index)
    {
        // Stored indexes start at 1 for these buttons: the first stores 1, the fifth stores 5.
        // ShowColor adds the same 1.
        targetTruck.model.colorIndex.Value = index + 1;
        ShowColor();
        UserDataManager.Instance.SaveData();
    }

    void ShowColor()
    {
        foreach (var (index, button) in colorButtons.Index()) button.IsChosen = index + 1 == targetTruck.model.colorIndex.Value;
        Editor.SelectTruckLane(targetTruck);
    }

    void OfferPullout()
    {
        if (!RouteRules.CanCloseRoute)
        {
            btnPullout.Refuse();
            return;
        }
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        // Worked out once, so the sum shown in the question is the sum paid.
        var refund = RoutePrices.RouteRefund(targetTruck);
        RouteNotices.ConfirmClosing(refund, Terms.No, () =>
        {
            // The station is read while the truck still has its route.
            UIRewardManager.Instance.Show(targetTruck.currentStation.Value!, refund, 0, 0);
            RouteRules.CloseRoute(targetTruck);
            Leave(selecting: null);
        });
    }
}
