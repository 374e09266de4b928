/*
 * Follows a city's factory through its states: locked, waiting, crafting, ready to collect, and
 * upgrading. The tests call the city's methods directly or tap it on the map, and relaunch with a
 * time gap to let a run end while the game is closed. Stocked supplies the Denver factory used by
 * most of them, and Alerts reads which red dots are lit.
 */
using static Vandrel.Model.CityModel;

namespace Vandrel.Tests.World;

public class FactoryTests
{
    /// <summary>
    /// A run costs 60 material and 10,000 gold. Each case is one short of one of them, and neither
    /// may be taken when the start is refused.
    /// </summary>
    [Theory]
    [InlineData(59, 10_000)]
    [InlineData(60, 9_999)]
    public void A_run_that_cannot_be_paid_changes_nothing(int material, long gold)
    {
        using var game = Stocked(material, gold);

        Assert.False(game.City("DENVER").CraftStart());
        Assert.Equal((material, gold), (game.Data.cityMaterials[0].Value, game.Gold));
        Assert.Equal(State.Wait, game.City("DENVER").model.state.Value);
    }

    [Fact]
    public void A_run_ends_while_the_game_is_closed_lights_its_own_alert_and_is_collected_with_a_click()
    {
        using var game = Stocked(60, 10_000);
        Assert.True(game.City("DENVER").CraftStart());
        Assert.Equal((0, 0), (game.Data.cityMaterials[0].Value, game.Gold));

        // 299 minutes are one too few and the next minute completes the run, so the time from both
        // closures must add up to 300.
        Assert.Equal(State.Craft, game.Relaunch(TimeSpan.FromMinutes(299)).City("DENVER").model.state.Value);
        Assert.Equal(State.Craft_Collect, game.Relaunch(TimeSpan.FromMinutes(1)).City("DENVER").model.state.Value);
        Assert.Equal([4], Alerts());

        game.TapCity("DENVER").Wait(2);
        Assert.Equal((50, State.Wait), (game.Data.truckParts[0].Value, game.City("DENVER").model.state.Value));
        Assert.Empty(Alerts());
    }

    [Fact]
    public void An_upgrade_counts_once_it_is_confirmed_and_a_boost_ends_it_at_once()
    {
        using var game = Stocked(60, 10_000);
        var city = game.City("DENVER");
        city.UpgradeStart();
        // This call comes while the upgrade is still running and must have no effect: the level is
        // still 0 further down.
        city.UpgradeComplete();
        Assert.False(city.CraftStart());

        // Moving the end time to now is enough to finish the upgrade, but the level rises from 0
        // to 1 only with the confirming call below.
        city.model.productTime.Value = Time.Now;
        Assert.Equal((State.Upgrade_Complete, 0), (city.model.state.Value, city.model.productLevel.Value));
        city.UpgradeComplete();
        Assert.Equal((State.Wait, 1), (city.model.state.Value, city.model.productLevel.Value));
    }

    [Fact]
    public void The_first_road_unlocks_a_factory_and_stays_open_without_its_owner()
    {
        using var game = TestGame.Founded(save => save.AddTruck(101, "AUGUSTA", "BOSTON"));
        var road = game.Road("BOSTON", "NEW YORK");
        Assert.Equal(State.Lock, game.City("NEW YORK").model.state.Value);

        road.truck.Value = game.Game.trucks[0];
        Assert.Equal((State.Wait, 2), (game.City("NEW YORK").model.state.Value, game.Game.RoadCount.Value));
        // Taking the truck away closes the road again, yet the city stays open and its factory
        // keeps waiting, even after a relaunch.
        road.truck.Value = null;

        var city = game.Relaunch().City("NEW YORK");
        Assert.Equal((true, false, State.Wait), (city.IsOpen(), city.IsOpenRoad(), city.model.state.Value));
    }

    static IEnumerable<int> Alerts() =>
        UserDataManager.Instance.partsNoti.Index().Where(alert => alert.Item.Value).Select(alert => alert.Index);

    /// <summary>
    /// The truck gives Denver its first road, without which the factory would stay locked. Material
    /// and gold are set exactly, so a test can tell a full payment from none.
    /// </summary>
    static TestGame Stocked(int material, long gold) => TestGame.Founded(save =>
    {
        save.AddTruck(101, "DENVER", "CHEYENNE");
        (save.cloudOpen[3].Value, save.cityMaterials[0].Value, save.gold.Value) = (true, material, gold);
    });
}
