/*
 * Follows the fleet list through a player's visits: the order of its rows, the buttons they offer,
 * its scrolling, and how trips, sales and new trucks change it while it is open. The tests prepare
 * trucks in the save, act through taps on rows and roads and read the rows back from HQView.
 * Offers lists the captions of a row's visible buttons, which also tells whether the row is
 * selected.
 */
using Vandrel.UI.CellView;

namespace Vandrel.Tests;

public class FleetListTests
{
    [Fact]
    public void TrucksThatNeedThePlayerSoonestComeFirstAndEachOffersWhatFitsItsState()
    {
        using var game = TestGame.AfterTutorial(save =>
        {
            save.truckData[0].fuel.Value = 10;
            save.truckData[4].Send(TimeSpan.FromSeconds(30), "PITTSBURGH", "NEW YORK");
            save.AddTruck(201);
        });
        var trucks = game.OpenFleet().Game.trucks;
        // Which of the two moving trucks is due first is asked of the game, so the expected order
        // holds for either.
        int[] moving = trucks[1].GetLeftTime() < trucks[4].GetLeftTime() ? [1, 4] : [4, 1];
        // Waiting trucks come first, with truck 0 last among them on its fuel of 10, then the
        // moving ones, then the rest. Index 6 is the truck added above to a fleet of six.
        Assert.Equal([3, 2, 0, .. moving, 6, 5], HQView.Instance.list.Rows.Select(row => trucks.IndexOf(row.truck!)));

        Assert.Equal(["JOBS", "UPGRADE"], Offers(game.SelectTruck(trucks[0])));
        Assert.Equal(["BOOST"], Offers(game.SelectTruck(trucks[1])));
        Assert.Equal(["SELL", "UPGRADE"], Offers(game.SelectTruck(trucks[5])));
        // Selecting another row has taken the buttons away from this one, so no two rows offer
        // them at once.
        Assert.Empty(Offers(game.TruckRow(trucks[0])));
    }

    /// <summary>A shorter window, a wider one and a taller one each leave a row's texts at the top or bottom tab.</summary>
    [Theory]
    [InlineData(1280, 705, "PITTSBURGH", "NEW YORK")]
    [InlineData(1707, 720, "BUFFALO", "PITTSBURGH")]
    [InlineData(1280, 800, "NEW YORK", "BOSTON")]
    public void AfterADepartureTheListOpensScrolledWithNoRowUnderItsTabs(int width, int height, string from, string to)
    {
        using var game = TestGame.AfterTutorial(setup: new TestSetup { WindowSize = new(width, height) });
        game.OpenJobBoard(from).Load(to).DriveTo(to).Depart();
        game.Wait(1);
        var list = HQView.Instance.list;
        // Makes sure that the list really is scrolled; at its very top the check below could pass
        // without testing anything.
        Assert.True(list.btnScrollTop.IsShown);

        // Empty labels are passed over because nobody can miss them. The text stays in the result
        // so that a failure names what is hidden.
        var covered = list.scroller.Tree().OfType<Label>().Where(text => text.IsShown && text.Text.Length > 0)
            .Select(text => (text.Text, Covering: game.Covering(text))).Where(text => text.Covering is not null);
        Assert.Empty(covered);
    }

    [Fact]
    public void AClickOnAMovingTruckShowsItsTripUntilItArrives()
    {
        using var game = TestGame.AfterTutorial(save =>
        {
            // The added material and the second job are what the load panel has to show below: a
            // figure of 3 and two entries.
            var truck = save.truckData[1];
            truck.cargoModels[0].rewardModels.Add(new RewardModel(RewardData.eType.material, 3, 2));
            truck.cargoModels.Add(SavedGames.Job(truck, "MONTPELIER", "BOSTON"));
        });
        var truck = game.Game.trucks[1];
        game.TapRoad("AUGUSTA", "MONTPELIER");
        // Rules out that any road opens the list, so it must be the next tap, on the truck's own
        // road, that does.
        Assert.False(game.IsOpen<HQView>());

        var row = game.TapRoad("MONTPELIER", "NEW YORK").TruckRow(truck);
        var load = HQView_CargoList.Instance;
        Assert.Equal(("NEW YORK", EditCellView.MovingHeight), (row.hq.cityName.Text, row.Size.Y));
        Assert.Equal(2, load.scroller.Count);
        Assert.Equal(("250", "3"), (load.txtTruckRewardGold.Text, load.txtTruckRewardMaterial.Text));
        Assert.Equal("goods_oiltong", load.imgTruckRewardMaterial.Sprite);

        game.Skip(TimeSpan.FromMinutes(10));
        game.WaitUntil(() => !game.IsOpen<HQView_CargoList>());
        // Fetched anew because arrival moves the truck from the travelling rows to the waiting
        // ones, so the old row may no longer be its own.
        row = game.TruckRow(truck);
        Assert.Equal((false, true, EditCellView.WaitingHeight), (row.hq.IsShown, row.sliderFuel.IsShown, row.Size.Y));

        game.Tap(row.btnJob);
        // The truck has arrived with its load still on board, so the jobs button must explain
        // itself and stay on this screen.
        Assert.True(game.Sees("Collect the rewards in NEW YORK first."));
        Assert.Same(game.Game.hqState, game.Game.CurrentState);
    }

    [Fact]
    public void ASaleIsPaidOnceAtTheTrucksLevelAndSavedAtOnce()
    {
        using var game = TestGame.AfterTutorial(save => save.truckData[5].upgradeLv.Value = 3);
        var (truck, gold) = (game.Game.trucks[5], game.Gold);
        game.Tap(game.OpenFleet().SelectTruck(truck).btnSell);
        game.Wait(0.5);
        // The spot is kept because both clicks must land on the same place, even once the popup
        // has gone. The half second before it lets the popup come to rest.
        var sell = Popup_TruckInformation.Instance.btnSell.ScreenRect.Center;
        Assert.True(game.Sees("228"));

        game.Click(sell);
        game.Click(sell);
        // Reads the stored text itself, without closing the game first, so a sale that waited for
        // a later save would fail.
        Assert.True(SaveText.TryRead(game.App.Preferences.GetString(UserDataManager.SaveKey)!, out var saved, out _));
        // One payment of 228 and one truck fewer, five of six, show that the second click sold
        // nothing.
        Assert.Equal((gold + 228, 5), (saved.gold.Value, saved.truckData.Count));
        Assert.Equal((5, null), (HQView.Instance.list.Rows.Count, HQView.Instance.selectedTruck));
        Assert.True(truck.Node.IsDestroyed);
    }

    [Fact]
    public void ATruckWonMeanwhileJoinsTheListAndIsNewUntilTheListCloses()
    {
        using var game = TestGame.AfterTutorial().OpenFleet();
        Popup_Reward.Instance.Show(new RewardModel(RewardData.eType.truck_id, 202, 0));
        // A new truck is added at the end of the fleet, hence the last index.
        var truck = game.ClaimTruck().Game.trucks[^1];
        Assert.True(game.TruckRow(truck).truckAlert.IsShown);

        game.PressBack();
        // Closing the list must also clear the marks it put on the roads.
        Assert.DoesNotContain(game.Game.roads, road => road.trsStateColor.Active);

        // Opened again while it is still sliding out.
        game.OpenFleet().Wait(1);
        // The closing alone has to drop the alert; reopening in the middle of the slide must not
        // bring it back.
        Assert.False(game.TruckRow(truck).truckAlert.IsShown);
    }

    [Fact]
    public void InALargeFleetTheEndButtonsJumpAndARoadSelectsARowOutOfView()
    {
        using var game = TestGame.LateGame().OpenFleet();
        var list = HQView.Instance.list;
        game.Tap(list.btnScrollBottom);
        Assert.Equal(list.Rows.Count - 1, list.scroller.Cells[^1].DataIndex);
        Assert.False(list.btnScrollBottom.IsShown);

        // Row 1 is chosen because it is out of view while the list stands at its bottom, which is
        // where the road is tapped.
        var road = RouteRules.RoadsOf(list.Rows[1].truck!)[0];
        game.TapRoad(road.from.name, road.to.name).Tap(list.btnScrollTop);
        game.Wait(0.5);
        // Since a row without the selection shows no buttons, [1] says that row 1 is selected and
        // no other visible row is.
        Assert.Equal([1], game.Shown<EditCellView>().Where(row => Offers(row).Any()).Select(row => row.DataIndex));
        Assert.False(list.btnScrollTop.IsShown);
    }

    [Fact]
    public void TheListComesBackAsItWasFromTheWorkshopAndShowsTheTripAfterADeparture()
    {
        using var game = TestGame.AfterTutorial(save => save.truckData[3].upgradeLv.Value = 2);
        var truck = game.Game.trucks[3];
        // Takes the first part the card shows, as the upgrade doesn't use every kind. Tapping it
        // asks a question whose OK leads to the workshop.
        game.Tap(game.OpenFleet().OpenTruckCard(truck).Parts.First(part => part.IsShown));
        game.Tap(Terms.Ok);
        Assert.True(game.IsOpen<CraftView>());
        Assert.False(game.IsOpen<Popup_TruckInformation>());

        game.PressBack();
        // Works only if the step back has led to the fleet list and not to the map.
        game.Tap(game.TruckRow(truck).btnJob);
        game.Load(to: "PITTSBURGH").DriveTo("PITTSBURGH").Depart();
        Assert.True(game.TruckRow(truck).btnBooster.IsShown);
        // Two states on the stack mean that the screens passed through on the way have not been
        // left lying under the list.
        Assert.Equal((truck, 2), (HQView_CargoList.Instance.truck, game.Game.fsm.States.Count));
    }

    static IEnumerable<string> Offers(EditCellView row) =>
        row.Tree().OfType<PushButton>().Where(button => button.IsShown).Select(button => button.Label.Text);
}
