/*
 * Takes the fleet screens through three separate games: a young company, a large one and a
 * departure from the job board. Within a game the steps build on each other, and PressBack closes
 * one window before the next is opened.
 */
namespace Vandrel.Tools;

/// <summary>The fleet list with its cargo panel, the boost offer, and the truck card in its three views.</summary>
sealed class FleetTour : Tour
{
    public override void Walk()
    {
        YoungCompany();
        LargeCompany();
        Departure();
    }

    /// <summary>The board hands over to the list, scrolled to the truck that left.</summary>
    void Departure()
    {
        using var game = TestGame.AfterTutorial();
        // Loads and plans before departing, since the picture is of the list that follows the
        // departure.
        game.OpenJobBoard("NEW YORK").Load(to: "BOSTON").DriveTo("BOSTON").Depart();
        Shoot(game, $"{nameof(HQView)}-departed");
    }

    void YoungCompany()
    {
        // Changed in the save, before the game starts, so that the list shows one truck with a
        // different level of fuel from the outset.
        using var game = TestGame.AfterTutorial(save => save.truckData[2].fuel.Value = 120);
        var trucks = game.Game.trucks;
        game.OpenFleet().SelectTruck(trucks[3]);
        Shoot(game, nameof(HQView));

        var row = game.SelectTruck(trucks[1]);
        Shoot(game, nameof(HQView_CargoList));
        // Set by hand so that the row offers its booster button; the tap then waits until a video
        // is ready.
        trucks[1].isAdBooster.Value = true;
        game.WaitForVideo().Tap(row.btnBooster);
        Shoot(game, nameof(BoostOffer));
        game.PressBack();

        game.Tap(game.OpenTruckCard(trucks[0]).btnUpgradeGold);
        // Waits out what the tap on the upgrade button set off, so that the picture shows the card
        // itself.
        game.Wait(3);
        Shoot(game, $"{nameof(Popup_TruckInformation)}-short");
        game.PressBack();
        game.Tap(game.SelectTruck(trucks[5]).btnSell);
        Shoot(game, $"{nameof(Popup_TruckInformation)}-sell");
        game.PressBack();

        // Awards the last truck in the data directly, which opens the card in its claiming view.
        // ClaimTruck must follow before the list can be reached again.
        Popup_Reward.Instance.Show(new RewardModel(RewardData.eType.truck_id, Datas.truckData[^1].id, 0));
        Shoot(game, $"{nameof(Popup_TruckInformation)}-claim");
        game.ClaimTruck().TruckRow(trucks[5]);
        Shoot(game, $"{nameof(HQView)}-garage");
    }

    void LargeCompany()
    {
        using var game = TestGame.LateGame();
        var trucks = game.Game.trucks;
        // Picks the fullest cargo panel, and among equals the longest name: 5 cargos with a name
        // of 8 letters beat 4 with one of 20. At least one truck must be moving.
        game.OpenFleet()
            .SelectTruck(trucks.Where(truck => truck.IsMoving).MaxBy(truck => (truck.cargos.Count, truck.GetName().Length))!);
        Shoot(game, $"{nameof(HQView)}-late");
        // The dearest upgrade gives the price button its widest number.
        game.OpenTruckCard(trucks.Where(truck => !truck.IsMoving).MaxBy(truck => truck.UpgradeGold)!);
        Shoot(game, nameof(Popup_TruckInformation));
        game.PressBack();
        game.OpenTruckCard(trucks.First(truck => !truck.IsMoving && truck.IsTopLevel));
        Shoot(game, $"{nameof(Popup_TruckInformation)}-top");
    }
}
