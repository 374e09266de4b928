using Vandrel.UI.CellView;

namespace Vandrel.Tests;

// The truck lists and the truck card.
public sealed partial class TestGame
{
    /// <summary>Scrolls the truck list that is within reach to a truck's row.</summary>
    public EditCellView TruckRow(Truck truck)
    {
        TruckList? Find() => Shown<TruckList>().LastOrDefault(list => list.IndexOf(truck) >= 0 && CanTap(list.scroller));

        WaitUntil(() => Find() is not null, what: $"a list with {truck} in it");
        Wait(SlidePanel.Seconds);
        var list = Find()!;
        return ScrollTo<EditCellView>(list.scroller, list.IndexOf(truck));
    }

    public TestGame OpenFleet()
    {
        Tap(UIMain.Instance.buttonHQ);
        return this;
    }

    /// <summary>Clicks a truck's row in the list that is open, which brings out its buttons.</summary>
    public EditCellView SelectTruck(Truck truck)
    {
        Tap(TruckRow(truck).btnTruck);
        return TruckRow(truck);
    }

    /// <summary>In the fleet list: opens a truck's card for upgrading, and leaves it open.</summary>
    public Popup_TruckInformation OpenTruckCard(Truck truck)
    {
        Tap(SelectTruck(truck).btnUpgrade);
        return Popup_TruckInformation.Instance;
    }

    /// <summary>In the fleet list: buys one level and closes the card.</summary>
    public TestGame UpgradeTruck(Truck truck)
    {
        var card = OpenTruckCard(truck);
        Tap(card.btnUpgradeGold);
        Tap(card.btnCloseX);
        return this;
    }

    /// <summary>In any truck list: pays cash to finish a trip, and waits out the cut-scene.</summary>
    public TestGame BoostTruck(Truck truck)
    {
        Tap(SelectTruck(truck).btnBooster);
        Tap(Popup_Common.Instance.btnLeft);
        WaitUntil(() => !truck.IsMoving);
        return this;
    }

    /// <summary>Accepts the new truck on the card that is open.</summary>
    public TestGame ClaimTruck()
    {
        Tap(Popup_TruckInformation.Instance.btnClaim);
        return this;
    }
}
