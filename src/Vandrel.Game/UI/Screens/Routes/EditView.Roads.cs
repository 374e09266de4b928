/*
 * Carries out the map's plus and minus buttons, which buy roads for a truck's route and give them
 * back. Button_Plus and Button_Minus check the road and the truck, then an Offer or Confirm method
 * opens a box whose button does the deal. That handler moves the gold, has RouteRules change the
 * route and ends in ShowToolSlider, which marks the lanes afresh. A purchase price is worked out
 * when its box opens and handed to the handler, so the player pays the sum that was shown.
 */
using static DatasTypes.RewardData;
using static Vandrel.UI.Popup.Popup_Common;

namespace Vandrel.UI;

// Buying roads and giving them back. The boxes are modal, so what held at the click still holds at the confirmation.
public sealed partial class EditView
{
    static UserDataManager User => UserDataManager.Instance;

    /// <param name="city">Where a truck that is being placed will stand.</param>
    public void Button_Plus(City city, City targetCity)
    {
        if (Game.FindRoad(city, targetCity) is not { } road) return;
        // While a truck is being placed EditedTruck is null, since it requires the edit state, so
        // the selected truck is taken directly.
        if ((IsPlacing ? selectedTruck.Value : EditedTruck) is not { } truck) return;
        Log.Info($"Button_Plus : {targetCity}");
        // Any owner blocks the purchase, the buying truck included.
        if (road.truck.Value is not null)
        {
            UIToastMassage.Refuse(Terms.RoadIsTaken);
            return;
        }
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        if (IsPlacing) OfferRoute(truck, city, road);
        else OfferRoad(truck, road);
    }

    public void Button_Minus(City city, City targetCity)
    {
        // Does nothing unless the road belongs to the truck being edited.
        if (Game.FindRoad(city, targetCity) is not { } road || EditedTruck is not { } truck || road.truck.Value != truck) return;
        // The first two verdicts refuse and only explain why; the others ask before anything is
        // removed.
        switch (RouteRules.JudgeRemoval(road))
        {
            case RoadRemoval.StrandsTruck:
                Popup_Truck_Caution.Instance.Show();
                break;
            case RoadRemoval.EndsBusiness:
                Popup_Common.Instance.Show(Terms.HoldOn, Terms.LastRoadText, hasCloseButton: false)
                    .SetPicture("icon_stop")
                    .SetCenter(Terms.Ok, ButtonColor.Blue);
                break;
            case RoadRemoval.ClosesRoute:
                // Confirming this box only opens a second one, and the route closes when that is
                // confirmed too.
                ConfirmRemoval(truck, road, () => OfferPullout(truck, road));
                break;
            default:
                ConfirmRemoval(truck, road, () => RemoveRoad(road));
                break;
        }
    }

    void OfferRoute(Truck truck, City city, Road road)
    {
        // One price covers the route and its first road: 500 and 200 would be offered as 700. If
        // NextRoute is null the sum is null as well, and no box opens.
        if (RoutePrices.NextRoute + RoutePrices.Of(road) is not { } price) return;
        ShowBox(Terms.NewRouteTitle, Terms.NewRouteText, truck, road)
            .SetLeft(Terms.No, ButtonColor.Blue)
            .SetRightReward(eType.gold, price, () => StartRoute(truck, city, road, price));
    }

    void OfferRoad(Truck truck, Road road)
    {
        var price = RoutePrices.Of(road);
        // A road that is already open goes to ReInstallRoad, which charges through the bubble;
        // another goes to AddRoad, which spends through UseGold and marks the road as bought.
        if (road.model.isOpen.Value)
            ShowBox(Terms.ReinstallRoadTitle, Terms.ReinstallRoadText, truck, road)
                .SetCenterReward(eType.gold, price, () => ReInstallRoad(truck, road, price));
        else
            ShowBox(Terms.NewRoadTitle, Terms.NewRoadText, truck, road)
                .SetLeftReward(eType.gold, price, () => AddRoad(truck, road, price));
    }

    static void ConfirmRemoval(Truck truck, Road road, Action then) =>
        ShowBox(Terms.RemoveRoadTitle, Terms.RemoveRoadText, truck, road)
            .SetBigSize(700, 500)
            .SetResource(eType.gold, RoutePrices.RoadRefund)
            .SetCenter(Terms.Confirm, ButtonColor.Green, then);

    void OfferPullout(Truck truck, Road road)
    {
        // Read before CloseRoute ends the route that the refund is worked out from.
        var refund = RoutePrices.RouteRefund(truck);
        RouteNotices.ConfirmClosing(refund, Terms.Cancel, () =>
        {
            RouteRules.CloseRoute(truck);
            MakeList();
            // Drops the selection while editing, so that the RefreshLane calls in ShowToolSlider
            // do not highlight the truck whose route has just closed.
            ResetView();
            ShowGold(road, refund);
            ShowToolSlider(road, isRemoval: true);
        });
    }

    void StartRoute(Truck truck, City city, Road road, long price)
    {
        // Paying comes first: if UseGold returns false, the road and the route stay as they were.
        if (!User.UseGold(price)) return;
        road.isBuy = true;
        RouteRules.StartRoute(truck, city, road);
        editVeiwAllocate.Finish();
        // The list slides back over the part of the map where the road may just have been chosen.
        LookAtRoute(truck);
        ShowToolSlider(road, isRemoval: false);
    }

    void AddRoad(Truck truck, Road road, long price)
    {
        // As in StartRoute, a failed payment leaves everything unchanged.
        if (!User.UseGold(price)) return;
        road.isBuy = true;
        RouteRules.AddRoad(truck, road);
        ShowToolSlider(road, isRemoval: false);
    }

    /// <summary>The bubble takes the gold without looking; the price button has seen that it is there.</summary>
    void ReInstallRoad(Truck truck, Road road, long price)
    {
        // The minus sign turns the payment into a charge: a price of 300 is passed as -300.
        ShowGold(road, -price);
        RouteRules.AddRoad(truck, road);
        ShowToolSlider(road, isRemoval: false);
    }

    /// <summary>
    /// The refund is not handed in as prices are, but read again from the RoadRefund that
    /// ConfirmRemoval shows.
    /// </summary>
    void RemoveRoad(Road road)
    {
        RouteRules.RemoveRoad(road);
        ShowGold(road, RoutePrices.RoadRefund);
        ShowToolSlider(road, isRemoval: true);
    }

    static Popup_Common ShowBox(Words title, Words text, Truck truck, Road road) =>
        Popup_Common.Instance.Show(title, text).SetPicture(new RoadSign(road, truck.color));

    /// <summary>Pays or charges gold, with a bubble over the road.</summary>
    static void ShowGold(Road road, long amount) => UIRewardManager.Instance.Show(road.ui.Target, amount, 0, 0);

    /// <summary>The works are only show: the road has already changed hands, and gets its button back when they end.</summary>
    void ShowToolSlider(Road road, bool isRemoval)
    {
        AudioManager.Instance.PlaySound(isRemoval ? Sfx.ModeRoutesRoadRemove : Sfx.ModeRoutesRoadExpansion);
        RefreshLane();
        // The callback reads the selection when the works end, so it marks the truck selected by
        // then, which may be another one.
        road.ui.ShowToolSlider(isRemoval, RefreshLane);
    }
}
