/*
 * Covers the ways to cut a truck's trip short from the fleet list: paying cash or watching a
 * video. The tests open the offer with the row's booster button, answer it in the common popup and
 * then compare cash, the truck's state and the reported method. Truck 1 is already on its way in
 * the save they start from.
 */
namespace Vandrel.Tests;

public class BoostOfferTests
{
    [Fact]
    public void CashFinishesTheTripAtOneForEveryTwoMinutesBegun()
    {
        using var game = TestGame.AfterTutorial();
        var (truck, cash) = (game.Game.trucks[1], game.Cash);
        // Guards the price expected below: from 130 to 240 seconds the second block of two minutes
        // has begun and the third has not, which makes 2 cash.
        Assert.InRange(truck.GetLeftTime(), 130, 240);

        game.OpenFleet().BoostTruck(truck);
        Assert.Equal((cash - 2, "NEW YORK"), (game.Cash, truck.currentStation.Value!.name));
        Assert.Equal("Cash", $"{Assert.Single(game.Sent("TruckBoost"))["method"]}");
        Assert.True(game.TruckRow(truck).btnJob.IsShown);
        Assert.False(game.IsOpen<HQView_CargoList>());
    }

    [Fact]
    public void ATruckThatArrivesWhileThePlayerThinksCostsNothing()
    {
        using var game = TestGame.AfterTutorial();
        var cash = game.Cash;
        game.Tap(game.OpenFleet().SelectTruck(game.Game.trucks[1]).btnBooster);
        // Ten minutes are longer than the whole trip, so the truck arrives while the question is
        // still open and the yes comes too late to be charged.
        game.Skip(TimeSpan.FromMinutes(10));
        game.Tap(Popup_Common.Instance.btnLeft);

        Assert.Equal(cash, game.Cash);
        Assert.Same(game.Game.hqState, game.Game.CurrentState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheGameInTheCutSceneKeepsTheBoost(bool crashes)
    {
        using var game = TestGame.AfterTutorial();
        var cash = game.Cash;
        game.Tap(game.OpenFleet().SelectTruck(game.Game.trucks[1]).btnBooster);
        game.Tap(Popup_Common.Instance.btnLeft);

        // Comes straight after the payment, with no waiting in between, so the charge and the
        // arrival must both have been saved by then.
        _ = crashes ? game.RelaunchAfterCrash() : game.Relaunch();
        Assert.Equal((cash - 2, false), (game.Cash, game.Game.trucks[1].IsMoving));
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndBoostsForFree()
    {
        using var game = TestGame.AfterTutorial();
        var (truck, cash) = (game.Game.trucks[1], game.Cash);
        truck.isAdBooster.Value = true;
        Assert.True(game.WaitForVideo().OpenFleet().SelectTruck(truck).goAdBooster.IsShown);

        // The cancelled video is used up, so another has to be ready before the second request.
        AskForVideo().CancelVideo().WaitForVideo();
        Assert.True(truck.IsMoving);

        // The trip isn't over the moment the video ends, hence the wait. If the truck never stops,
        // the test fails here.
        AskForVideo().WatchVideo().WaitUntil(() => !truck.IsMoving);
        Assert.Equal(cash, game.Cash);
        Assert.Equal("Ad", $"{Assert.Single(game.Sent("TruckBoost"))["method"]}");

        // Goes through the row that is already selected, so it needs the fleet list open.
        TestGame AskForVideo()
        {
            game.Tap(game.TruckRow(truck).btnBooster);
            game.Tap(Popup_Common.Instance.btnAD);
            return game;
        }
    }
}
