/*
 * Plays the workshop's crate, piece and part views through a simulated game. Each test seeds a
 * save in the callback, opens a view, taps its buttons, and then reads the outcome from the save
 * data, the recorded sounds, the sent events and the current state. Several tests relaunch the
 * game or go back afterwards, to check what was saved or which screen the player lands on.
 */
using static Vandrel.UI.Craft.CraftView.Type;

namespace Vandrel.Tests.UI;

public class WorkshopTests
{
    [Theory]
    [InlineData(0, 500)]
    [InlineData(2, 9)]
    public void A_crate_stays_shut_without_a_crate_or_its_price(int crates, long cash)
    {
        // Each case lacks one of the two things a crate takes: 500 cash does not replace the
        // missing crate, and 2 crates do not make up for having 9 cash.
        using var game = TestGame.AfterTutorial(save => (save.crate[0].Value, save.cash.Value) = (crates, cash));

        game.Tap(game.OpenWorkshop(Crates).CrateCard(0).btnOpen);

        Assert.Equal(Sfx.Require, game.Sounds.Played[^1]);
        Assert.Equal((crates, cash, 0), (game.Data.crate[0].Value, game.Cash, PiecesHeld(game)));
        Assert.IsType<CraftState>(game.Game.CurrentState);
    }

    [Fact]
    public void A_double_click_opens_one_crate_whose_pieces_outlast_a_quit_during_the_opening()
    {
        using var game = TestGame.AfterTutorial(save => (save.crate[0].Value, save.crate[1].Value, save.cash.Value) = (4, 2, 20));
        var button = game.OpenWorkshop(Crates).CrateCard(1).btnOpen;

        // With 2 crates and 20 cash a second opening could be paid for, so the 1 crate and 10 cash
        // checked below show that the second click did not count.
        game.Tap(button);
        game.Click(button.ScreenRect.Center);

        Assert.Equal("OpenCrate level=1 cash=10 normal_crate=0 special_crate=1 normal_count=4 special_count=1",
            $"{game.Sent("OpenCrate").Single()}");
        // The relaunch comes right after the clicks, so the 3 pieces must already be in the save
        // by then and not wait for the opening to finish.
        game.Relaunch();
        Assert.Equal((1, 10, 3), (game.Data.crate[1].Value, game.Cash, PiecesHeld(game)));
    }

    [Fact]
    public void A_built_truck_is_saved_at_once_and_reported_when_it_is_claimed()
    {
        using var game = TestGame.AfterTutorial(save => save.truckPieces[1].Value = 5);
        game.Wait(2);

        Assert.True(game.BuildTruck(201).isNew.Value);

        Assert.Equal("BuyTruck level=1 truck_id=201 truck_count=7 route_count=5", $"{game.Sent("BuyTruck").Single()}");
        // After a crash just what was already written comes back, so the seventh truck and its 5
        // spent pieces must have been saved by the build itself.
        game.RelaunchAfterCrash();
        Assert.Equal((7, 201, 0), (game.Game.trucks.Count, game.Game.trucks[^1].data.id, PiecesHeld(game)));
    }

    [Fact]
    public void Only_trucks_that_the_player_has_met_are_listed_and_each_spends_its_own_pieces()
    {
        using var game = TestGame.AfterTutorial(save =>
        {
            foreach (var met in save.truckPiecesUnlock) met.Value = false;
            // Kind 501 uses index 8. Its flag is cleared as well, so these 14 pieces are what gets
            // it listed; building one costs 10 and leaves the 4 shown on the card.
            save.truckPieces[8].Value = 14;
        });
        game.OpenWorkshop(Pieces);
        Assert.Equal([101, 201, 301, 501], CraftView_Pieces.KnownKinds().Select(kind => kind.id));

        Assert.Equal(501, game.BuildTruck(501).data.id);

        var card = game.PieceCard(501);
        Assert.Equal(("4 / 10", "NEED PIECES"), (card.txtPiece.Text, card.btnCraft.Label.Text));
        game.Tap(card.btnAddPiece);
        Assert.True(game.Workshop.crateView.IsShown);
        Assert.IsType<WorldMapState>(game.TapBack().Game.CurrentState);

        // With 4 of 10 pieces the button builds nothing: the count stays at 7 trucks, the pieces
        // stay at 4, and the guide opens on index 9 instead.
        game.Tap(game.OpenWorkshop(Pieces).PieceCard(501).btnCraft);
        Assert.Equal((7, 4, 9), (game.Game.trucks.Count, PiecesHeld(game), Popup_GuideMain.Instance.index.Value));
    }

    [Fact]
    public void A_red_dot_goes_out_only_when_its_card_has_been_seen_and_left()
    {
        using var game = TestGame.LateGame();
        var news = UserDataManager.Instance.partsNoti;
        foreach (var (row, flag) in news.Index()) flag.Value = row is 0 or 7;

        // Coming from Seattle's menu brings row 7 into view while row 0 stays unseen, so leaving
        // the view clears flag 7 and the tab keeps its dot for row 0.
        game.OpenCityMenu("SEATTLE").TapOnMap(game.CityMenu.btnParts);

        Assert.True(((CraftCellView_Part)game.Workshop.partView.scroller.CellAt(7)!).noti.IsShown);
        game.OpenWorkshop(Crates);
        Assert.Equal((true, false, true), (news[0].Value, news[7].Value, game.Workshop.notiPart.IsShown));
        game.OpenWorkshop(Parts).OpenWorkshop(Crates);
        Assert.False(game.Workshop.notiPart.IsShown);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void A_part_on_the_truck_card_leads_to_an_open_factory_that_makes_it_if_there_is_one(bool reachesDallas, int factory)
    {
        using var game = TestGame.AfterTutorial(save =>
        {
            save.truckData[5] = new TruckModel(201) { upgradeLv = new(4) };
            // A truck on a road that touches Dallas opens that city, and the tap on the part then
            // leads to row 5 instead of row 1.
            var road = MapData.Roads.First(road => road.From.Name == "DALLAS" || road.To.Name == "DALLAS");
            if (reachesDallas) save.AddTruck(101, road.From.Name, road.To.Name);
        });

        game.Tap(game.OpenFleet().OpenTruckCard(game.Game.trucks[5]).Parts[1]);
        game.Tap(Terms.Ok);

        Assert.True(game.CanTap(game.Workshop.partView.scroller.CellAt(factory)!));
        // CellAt gives null for a row that is scrolled out of view, which tells whether the list
        // moved on to row 5.
        Assert.Equal(reachesDallas, game.Workshop.partView.scroller.CellAt(1) is null);
        Assert.IsType<HQState>(game.TapBack().Game.CurrentState);
    }

    static int PiecesHeld(TestGame game) => game.Data.truckPieces.Sum(pieces => pieces.Value);
}
