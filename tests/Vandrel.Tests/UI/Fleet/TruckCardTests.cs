/*
 * Tests the truck card as the place where upgrades are bought and new trucks are claimed. The
 * upgrade tests set gold and parts around the exact price and click more often than needed, to
 * show that a purchase happens whole or not at all. The claim test queues two trucks and follows
 * the collector count, which must rise by one per truck whether its card is answered or the game
 * is closed.
 */
namespace Vandrel.Tests;

public class TruckCardTests
{
    /// <summary>
    /// Each case is short by one: a part in the first, a single gold in the second. The part line
    /// turns red for missing parts alone, so the second case keeps its plain "10 / 10".
    /// </summary>
    [Theory]
    [InlineData(2250, 9, "<color=#FF0000>9</color> / 10")]
    [InlineData(2249, 10, "10 / 10")]
    public void AnUpgradeTakesAllOfItsPriceOrNothing(long gold, int parts, string partLine)
    {
        using var game = TestGame.AfterTutorial(save =>
            (save.gold.Value, save.truckParts[0].Value, save.truckData[0].upgradeLv.Value) = (gold, parts, 2));
        var truck = game.Game.trucks[0];
        Assert.False(game.OpenFleet().TruckRow(truck).upgradeAlert.IsShown);
        var card = game.OpenTruckCard(truck);
        Assert.Equal([partLine], card.Parts.Where(part => part.IsShown).Select(part => part.Count.Text));
        Assert.Equal(("119", "+22", "(200)"), (card.speed.Value.Text, card.speed.Gain.Text, card.speed.Top.Text));

        game.Tap(card.btnUpgradeGold);
        // The refusal must leave alone even the half of the price that could have been paid.
        Assert.Equal((gold, parts, 2), (game.Gold, game.Data.truckParts[0].Value, truck.model.upgradeLv.Value));
        Assert.Equal(Sfx.Require, game.Sounds.Played[^1]);

        (game.Data.gold.Value, game.Data.truckParts[0].Value) = (2250, 10);
        // Both amounts were changed behind the open card, so the colour shows that the button
        // follows them by itself.
        Assert.Equal(Palette.Yellow, card.btnUpgradeGold.Face.Color);
        game.Tap(card.btnUpgradeGold);
        // The new speed is the old one plus the promised gain, 119 + 22 = 141, and the next price
        // has doubled from 2250.
        Assert.Equal(("141", 4500), (card.speed.Value.Text, card.btnUpgradeGold.Price));
        Assert.Single(game.Sent("UpgradeTruck"));

        game.Relaunch();
        Assert.Equal((0, 0, 3), (game.Gold, game.Data.truckParts[0].Value, game.Data.truckData[0].upgradeLv.Value));
    }

    [Fact]
    public void ClickingOnPastTheTopLevelBuysNothingMore()
    {
        using var game = TestGame.AfterTutorial(save => (save.gold.Value, save.truckParts[0].Value) = (100_000, 100));
        var truck = game.Game.trucks[0];
        var card = game.OpenFleet().OpenTruckCard(truck);
        game.Wait(0.5);
        // Read once before the clicking, because the button disappears at the top level while the
        // clicks go on.
        var upgrade = card.btnUpgradeGold.ScreenRect.Center;
        for (var i = 0; i < 7; i++) game.Click(upgrade);

        // Four of the seven clicks buy something, at prices that double each time, 16,875 gold
        // together, and use 70 of the 100 parts. The other three must cost nothing.
        Assert.Equal((100_000 - 1125 - 2250 - 4500 - 9000, 30), (game.Gold, game.Data.truckParts[0].Value));
        Assert.Equal((true, false, false), (card.txtMax.IsShown, card.btnUpgradeGold.IsShown, card.speed.Gain.IsShown));
        game.PressBack();
        var row = game.TruckRow(truck);
        Assert.Equal(("750", false), (row.truckFuel.Figure.Text, row.upgradeAlert.IsShown));
    }

    [Fact]
    public void NewTrucksAreClaimedOneByOneAndEachCountsOnceEvenIfTheGameIsClosedOnItsCard()
    {
        using var game = TestGame.AfterTutorial();
        var (card, before, claims) = (Popup_TruckInformation.Instance, Collected(), 0);
        foreach (var id in (int[])[201, 202])
            Popup_Reward.Instance.Show(new RewardModel(RewardData.eType.truck_id, id, 0), () => claims++);
        // Neither the back button nor a click beside the card may dismiss it or count the truck;
        // it takes the claim.
        game.PressBack();
        game.Click(new Vector2(20, 400));
        Assert.Equal((201, before), (card.truck!.data.id, Collected()));

        game.ClaimTruck().Frame();
        Assert.Equal((202, 1, before + 1), (card.truck!.data.id, claims, Collected()));

        // The second truck is never claimed by hand, yet it has to be in the fleet and in the
        // count after the relaunch.
        game.Relaunch();
        Assert.Equal((8, before + 2), (game.Game.trucks.Count, Collected()));

        // Looks the figure up again at each call, so it also reads the data loaded by the
        // relaunch.
        long Collected() =>
            game.Data.achievementData.Value!.model.Single(cell => cell.data.name == "Collector").quest.Value.count.Value;
    }
}
