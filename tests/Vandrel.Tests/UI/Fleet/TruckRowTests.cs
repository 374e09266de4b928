/*
 * Checks what a single truck row shows when the data behind it changes. Two tests use AddRow to
 * bind a bare row themselves, without opening the fleet; the other takes its row from the list.
 * After a change they wait a frame or skip time where needed and read the figures again.
 */
using Vandrel.UI.CellView;

namespace Vandrel.Tests;

public class TruckRowTests
{
    [Fact]
    public void FiguresAreColouredAgainstAnotherTruckAndNotOnceTheRowIsReused()
    {
        using var game = TestGame.AfterTutorial();
        var (row, pup, hauler) = (AddRow(), game.Game.trucks[0], game.Game.trucks[1]);
        row.SetData(EditCellData.Of(hauler, targetTruck: pup));
        // Beside the pup, the hauler's lower speed is red and its larger tank green.
        Assert.Equal((Color.Hex(0xFF1B1B), Color.Hex(0x34DB00)), (row.truckSpeed.Figure.Color, row.truckFuel.Figure.Color));

        row.SetData(EditCellData.Of(pup));
        // The row now belongs to the other truck. If it still listened to the hauler, this upgrade
        // would change its figures.
        hauler.Upgrade();
        game.Frame();
        Assert.Equal(("376", Color.White, false), (row.truckFuel.Figure.Text, row.truckFuel.Figure.Color, row.hq.IsShown));
    }

    [Fact]
    public void TheFuelLineCountsDownToAFullTankUnlessTheBoosterRuns()
    {
        // Half of the 376 that the other test shows for this truck's tank, which takes a little
        // over twelve minutes to fill.
        using var game = TestGame.AfterTutorial(save => save.truckData[0].fuel.Value = 188);
        var row = game.OpenFleet().TruckRow(game.Game.trucks[0]);
        Assert.StartsWith("12m ", row.fuelTime.Text);

        UserDataManager.Instance.AddBooster((int)UserDataManager.BoosterType.GAS, 5);
        game.Frame();
        Assert.Equal(("BOOSTED", 1), (row.fuelTime.Text, row.sliderFuel.Fraction));

        game.Skip(TimeSpan.FromMinutes(6));
        // The booster has run out by now, and twelve minutes have become six, so the tank went on
        // filling beneath it. Seven more make thirteen in all, enough for a full tank.
        Assert.StartsWith("6m ", row.fuelTime.Text);
        game.Skip(TimeSpan.FromMinutes(7));
        Assert.Equal("FULL", row.fuelTime.Text);
    }

    [Fact]
    public void TheNewRouteAlertNeedsBothTheGoldAndATruckInTheGarage()
    {
        using var game = TestGame.AfterTutorial();
        var row = AddRow();
        row.SetData(EditCellData.AddRoute());
        // The offer has to ask for the route and its first road together, so the price is the sum
        // of both.
        var (offer, price) = (row.btnAddRoute, RoutePrices.NextRoute!.Value + RoutePrices.NewRoad);

        // One gold short of the price, then exactly the price: the limit itself must be enough.
        game.Data.gold.Value = price - 1;
        Assert.Equal((Color.Red, false), (offer.unlockGold.Color, offer.addRouteAlert.IsShown));
        game.Data.gold.Value = price;
        Assert.Equal((Utilities.GetThousandCommaText(price), true), (offer.unlockGold.Text, offer.addRouteAlert.IsShown));
        // Takes the truck out of the garage, after which gold alone may not keep the alert up.
        game.Game.trucks[5].Sell();
        Assert.False(offer.addRouteAlert.IsShown);
    }

    static EditCellView AddRow() => UiLayers.Instance[UiLayer.Screen].Add(new EditCellView());
}
