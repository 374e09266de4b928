/*
 * Checks the buoys and planes that give the player extra rewards on the map. The tests move the
 * game's time with Skip and Wait, collect a reward with a tap plus a second click on the same
 * spot, and compare the gold before and after. The last test follows the tally of cash from planes
 * across relaunches and its daily reset.
 */
namespace Vandrel.Tests.World;

public class BonusTests
{
    /// <summary>
    /// Being a property, this reads Instance anew at each use, also after a relaunch within a test.
    /// </summary>
    static TouchObjectManager_Plane Planes => TouchObjectManager_Plane.Instance;

    [Fact]
    public void Nothing_turns_up_until_the_tutorial_ends()
    {
        using var game = TestGame.NewGame();
        game.Skip(TimeSpan.FromMinutes(1));
        Assert.False(Planes.isShow.Value || TouchObject_BuoyGroup.Instance.isShow.Value);

        game.Data.hasTutorial.Value = false;
        Assert.True(Planes.isShow.Value && TouchObject_BuoyGroup.Instance.isShow.Value);
    }

    [Fact]
    public void A_buoy_pays_once_and_another_comes_after_a_pause()
    {
        using var game = TestGame.AfterTutorial();
        var (gold, buoy) = (game.Gold, ShownBuoys().Single());

        game.TapMap(buoy.Position, buoy).Click(game.OnScreen(buoy.Position));
        game.Wait(9);
        Assert.Equal(gold + 10, game.Gold);
        Assert.Empty(ShownBuoys());

        // The 9 seconds above and the 11 below make 20 in all; a pause kept as a time of day would
        // now last an hour longer.
        game.Clock.Now -= TimeSpan.FromHours(1); // A clock set back does not lengthen the pause.
        game.Skip(TimeSpan.FromSeconds(11));
        Assert.Single(ShownBuoys());
    }

    [Fact]
    public void Planes_keep_coming_and_a_gold_one_pays_once()
    {
        using var game = TestGame.AfterTutorial();
        var gold = game.Gold;
        // Each round expects no plane after two minutes and one 15 seconds later. About six in ten
        // carry gold, so a few rounds will do.
        do
        {
            game.Skip(TimeSpan.FromMinutes(2));
            Assert.False(Planes.isShow.Value);
            game.Skip(TimeSpan.FromSeconds(15));
            Assert.True(Planes.isShow.Value);
        }
        while (Planes.GetReward().type.Value != RewardData.eType.gold);
        game.Wait(4);

        var plane = TouchObject_Plane.Instance.Node.GetInTree<Collider>().Single(collider => collider.IsRunning).Node;
        Assert.True(game.TapPlane());
        game.Click(game.OnScreen(plane.WorldPosition));
        game.Wait(2);
        Assert.Equal((gold + 10, false), (game.Gold, Planes.isShow.Value));
    }

    [Fact]
    public void The_cash_of_planes_is_tallied_until_seven_in_the_morning()
    {
        using var game = TestGame.AfterTutorial();
        Planes.AddCashLimit(new RewardModel(RewardData.eType.cash, 60, 0));
        Planes.AddCashLimit(new RewardModel(RewardData.eType.gold, 500, 0));

        // Counted from noon, 18.9 hours end at 06:54 and 0.1 more at 07:00. The 500 gold is not in
        // the tally of 60.
        game.Relaunch(TimeSpan.FromHours(18.9));
        Assert.Equal(60, Planes.model.cashCount.Value);
        game.Skip(TimeSpan.FromHours(0.1));
        Assert.Equal(0, Planes.model.cashCount.Value);

        Planes.AddCashLimit(new RewardModel(RewardData.eType.cash, 5, 0));
        game.Relaunch(TimeSpan.FromDays(1));
        Assert.Equal(0, Planes.model.cashCount.Value);
    }

    static IEnumerable<Node> ShownBuoys() => TouchObject_BuoyGroup.Instance.Node.Children.Where(buoy => buoy.IsShown);
}
