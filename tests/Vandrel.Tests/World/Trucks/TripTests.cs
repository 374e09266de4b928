/*
 * Follows trucks from departure to arrival and through the waiting in between, checking cargo,
 * position, remaining time and fuel. Most tests found a game with Parked, send its truck off with
 * Depart, and move the clock by the time Driving computes from the road lengths. Relaunches, clock
 * changes and pauses come in between, because trips and refuelling must go on by the clock while
 * the game is not running. The boost tests also check the scene that ends a trip early and what a
 * closure during it leaves behind.
 */
using static Vandrel.Tests.SavedGames;

namespace Vandrel.Tests.World;

/// <summary>The first truck at level 1 drives 100 units in 150 s, and its tank of 376 fills in 1500 s.</summary>
public class TripTests
{
    /// <summary>
    /// A unit of road burns 1 / 0.8 = 1.25 fuel. A trip of 100 units thus takes 150 s and 125 fuel,
    /// and filling that up again takes about 499 s.
    /// </summary>
    const float SecondsPerUnit = 1.5f, Tank = 376, FuelPerSecond = Tank / 1500;

    static readonly string[] Route = ["BOSTON", "AUGUSTA", "MONTPELIER", "AUGUSTA"];
    static readonly string[] Loop = ["NEW YORK", "BOSTON", "AUGUSTA", "MONTPELIER"];

    [Fact]
    public void Cargo_is_handed_over_city_by_city_and_waits_at_the_last()
    {
        using var game = Parked(Route[..3]);
        // No stop of this route is Chicago, so that job must still be on the truck at the end.
        var truck = Depart(game, Route, jobsTo: ["AUGUSTA", "MONTPELIER", "CHICAGO"]);
        Assert.Empty(game.City("BOSTON").trucks);
        Assert.All(truck.cargos, job => Assert.True(job.model.isContract.Value));

        game.Skip(Driving(Route[..2]) - TimeSpan.FromSeconds(1));
        Assert.Empty(truck.completeCargos);
        game.Wait(1);
        Assert.Equal(["AUGUSTA"], Delivered(truck));
        // While the truck is under way, a delivered job is kept with the truck; the city it was
        // meant for gets nothing.
        Assert.Empty(game.City("AUGUSTA").completeCargoModels);

        game.Skip(Driving(Route[1..]));
        Assert.False(truck.IsMoving || truck.Node.IsShown);
        Assert.Equal([truck], game.City("AUGUSTA").trucks);
        // On arrival all delivered jobs pass to the last city, even the one for Montpelier.
        Assert.Equal(["AUGUSTA", "MONTPELIER"], game.City("AUGUSTA").completeCargoModels.Select(job => job.to.Value));
        Assert.Equal("CHICAGO", Assert.Single(truck.model.cargoModels).to.Value);

        game.City("AUGUSTA").ResetRewardData();
        // The relaunch shows that the emptied list was saved too.
        Assert.Empty(game.Relaunch().City("AUGUSTA").completeCargoModels);
    }

    [Theory]
    [InlineData("2026-06-01T12:00:00Z")]
    [InlineData("2026-03-08T06:58:30Z")] // New York's clocks jump ahead while the game is closed
    [InlineData("2026-11-01T05:58:30Z")] // and fall back
    public void A_relaunch_finds_the_truck_halfway_down_its_second_road(string departure)
    {
        // In the last two cases the trip starts 90 s before the clocks change. Even the shortest
        // road, of 60 units, takes 90 s, so the change falls within the first road.
        var zone = TimeZoneInfo.FindSystemTimeZoneById("America/New_York");
        var clock = new TestClock { Now = DateTimeOffset.Parse(departure), Zone = zone };
        using var game = TestGame.Founded(save => save.AddTruck(101, Loop), new TestSetup { Clock = clock });
        var start = Depart(game, Loop, jobsTo: Loop[1..]).model.startTime;
        var fuel = game.Game.trucks[0].model.fuel.Value;

        var truck = game.Relaunch(Driving(Loop[..2])).Game.trucks[0];
        Assert.Equal((1, "BOSTON"), (truck.model.pathIndex, truck.model.currentStation));
        Assert.Equal(["BOSTON"], Delivered(truck));

        // Subtracting the current time from the wanted moment removes whatever passed since
        // departure, so the frame lands exactly halfway down the second road.
        game.Frame(start + Driving(Loop[..2]) + Driving(Loop[1..3]) / 2 - clock.Now);
        Assert.InRange(Vector3.Distance(game.Road("BOSTON", "AUGUSTA").splineComputer.PointAt(0.5f), truck.Position), 0, 0.05f);
        Assert.Equal((Driving(Loop[1..3]) / 2 + Driving(Loop[2..])).TotalSeconds, truck.GetLeftTime(), 0.01);
        // The whole trip's fuel is taken at departure, so the tank neither drains nor fills on the
        // way.
        Assert.Equal(fuel, truck.model.fuel.Value);
    }

    [Theory]
    [InlineData(600)]
    [InlineData(7 * 86400)]
    public void A_trip_that_ended_while_the_game_was_closed_refuels_from_its_arrival(int secondsClosed)
    {
        using var game = Parked(Loop);
        // The arrival is computed from the start time, because the game is closed when it happens.
        var arrival = Depart(game, Loop[1..], jobsTo: Loop[2..]).model.startTime + Driving(Loop[1..]);

        var truck = game.Relaunch(TimeSpan.FromSeconds(secondsClosed)).Game.trucks[0];

        Assert.Equal([truck], game.City("MONTPELIER").trucks);
        Assert.Equal(Loop[2..], Delivered(truck));
        var expected = Tank - Length(Loop[1..]) / 0.8f + (game.Clock.Now - arrival).TotalSeconds * FuelPerSecond;
        // Seven days would give far more than a tank, so the cap decides there; after 600 s the
        // tank is still filling.
        Assert.Equal(Math.Min(Tank, expected), truck.model.fuel.Value, 0.05);
    }

    [Fact]
    public void Every_second_of_waiting_refuels_once_however_it_was_spent()
    {
        using var game = TestGame.Founded(save => save.AddTruck(101, Loop).fuel.Value = 0);
        // A new test clock shows the time at which the game began, so seconds spent on founding it
        // are counted as well.
        var since = new TestClock().Now;
        // The ways run one after another in the same game, and the fuel is compared with the total
        // time since the start, so a stretch counted twice or lost shows up. Together they last
        // little over 300 s, about 77 fuel, so the tank's limit hides nothing.
        Action[] waysToWait =
        [
            () => game.Wait(3),
            () => { game.SetFocus(false); game.Wait(3); game.SetFocus(true); game.SetFocus(false); game.SetFocus(true); },
            () => { game.SetMinimized(true); game.Clock.Advance(TimeSpan.FromSeconds(100)); game.SetMinimized(false); },
            () => { game.Clock.Now += TimeSpan.FromSeconds(100); game.Frame(); },
            () => game.Relaunch(TimeSpan.FromSeconds(100)),
            () => game.Relaunch(),
        ];
        foreach (var wait in waysToWait)
        {
            wait();
            Assert.Equal((game.Clock.Now - since).TotalSeconds * FuelPerSecond, game.Game.trucks[0].model.fuel.Value, 0.08);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_back_takes_no_fuel_and_leaves_a_trip_as_far_on_as_it_was(bool whileClosed)
    {
        using var game = TestGame.Founded(save =>
        {
            save.AddTruck(101, Loop).Send(TimeSpan.FromSeconds(30), Loop);
            save.AddTruck(101, "BUFFALO", "PITTSBURGH").fuel.Value = 100;
        });
        var (moving, position) = (game.Game.trucks[0], game.Game.trucks[0].Position);
        // The elapsed time is taken from a timestamp, because the clock's time of day is about to
        // go back a day.
        var (left, since) = (moving.GetLeftTime(), game.Clock.GetTimestamp());
        if (whileClosed) game.Relaunch(TimeSpan.FromDays(-1));
        else game.Clock.Now -= TimeSpan.FromDays(1);
        game.Frame();
        (moving, var waiting) = (game.Game.trucks[0], game.Game.trucks[1]);
        var fuel = waiting.model.fuel.Value;

        // None of the 100 fuel may be lost; the 4 on top allow for about 16 s of ordinary
        // refuelling.
        Assert.InRange(fuel, 100, 104);
        // It drove on for no longer than went by; the time closed counts as none, since a clock set back cannot tell it.
        var driven = game.Clock.GetElapsedTime(since).TotalSeconds;
        Assert.InRange(moving.GetLeftTime(), left - driven - 0.1, left);
        Assert.InRange(Vector3.Distance(position, moving.Position), 0, driven / SecondsPerUnit + 0.1);
        left = moving.GetLeftTime();
        // From the new time on everything must run at its usual pace: a minute adds about 15 fuel
        // and takes 60 s off the trip.
        game.Skip(TimeSpan.FromSeconds(60));
        Assert.Equal(fuel + 60 * FuelPerSecond, waiting.model.fuel.Value, 0.05);
        Assert.Equal(left - 60, moving.GetLeftTime(), 0.1);
    }

    [Fact]
    public void Boosters_halve_the_trip_and_spare_the_tank()
    {
        using var game = Parked(Route[..3]);
        // Both boosters must be active before departure, since the fuel is taken there; the full
        // tank below shows that none was.
        UserDataManager.Instance.AddBooster((int)UserDataManager.BoosterType.SPEED, 30);
        UserDataManager.Instance.AddBooster((int)UserDataManager.BoosterType.GAS, 30);
        var truck = Depart(game, Route[..3]);
        Assert.Equal(Tank, truck.model.fuel.Value);

        game.Skip(Driving(Route[..3]) / 2 - TimeSpan.FromSeconds(1));
        Assert.True(truck.IsMoving);
        game.Wait(1);
        Assert.False(truck.IsMoving);
    }

    [Fact]
    public void The_boost_scene_hides_the_game_ignores_the_back_key_and_ends_the_trip()
    {
        using var game = Parked(Route[..3]);
        var truck = Depart(game, Route[..3], jobsTo: ["MONTPELIER"]);
        game.Game.SetBoostScene(truck, () => truck.SetBoost(RewardData.eType.cash));
        game.PressBack();
        game.Wait(1);
        Assert.Same(game.Game.boosterState, game.Game.CurrentState);
        Assert.False(WorldMap.Instance.Node.IsShown || UiLayers.Instance.canvas.IsShown || truck.Node.IsShown);
        // SetBoost runs when the scene ends, so after a second the trip is still on, and 0.4 s
        // later it is over.
        Assert.True(truck.IsMoving);

        game.Wait(0.4);
        Assert.Same(game.Game.worldMapState, game.Game.CurrentState);
        Assert.True(game.Game.camera.IsRunning && UiLayers.Instance.canvas.IsShown);
        Assert.Single(game.City("MONTPELIER").completeCargoModels);
        // The boost saves time but no fuel: the trip costs as much as if driven. The tolerance
        // covers about 2 s of refuelling.
        Assert.Equal(Tank - Length(Route[..3]) / 0.8f, truck.model.fuel.Value, 0.5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_during_the_boost_scene_keeps_the_boost_that_was_paid_for(bool isKilled)
    {
        using var game = Parked(Route[..3]);
        var truck = Depart(game, Route[..3]);
        UserDataManager.Instance.UseCash(3);
        UserDataManager.Instance.SaveData();
        game.Game.SetBoostScene(truck, () => truck.SetBoost(RewardData.eType.cash));
        game.Wait(0.5);
        // This is the save as it stands in mid-scene. Putting it back after the closure discards
        // whatever was written on leaving, as if the game had been killed.
        var lastWritten = game.App.Preferences.GetString(UserDataManager.SaveKey);

        game.Close(TimeSpan.FromSeconds(60));
        if (isKilled) game.App.Preferences.SetString(UserDataManager.SaveKey, lastWritten);
        truck = game.Play().Game.trucks[0];

        Assert.Equal(7, game.Cash);
        // The two roads take at least 180 s to drive, so after 60 s away the truck can be in
        // Montpelier only because the boost was kept.
        Assert.Equal([truck], game.City("MONTPELIER").trucks);
        Assert.Equal(Tank - Length(Route[..3]) / 0.8f + 65 * FuelPerSecond, truck.model.fuel.Value, 1.0);
    }

    [Fact]
    public void A_plan_can_be_undone_down_to_its_start_city_and_is_not_a_trip_yet()
    {
        using var game = Parked(Route[..3]);
        var truck = game.Game.trucks[0];
        truck.SetPath(Route[..3]);
        Assert.Equal(Length(Route[..3]) / 0.8f, truck.PathFuel.Value, 0.01);

        // Two steps can be undone; the third call must leave the start city in place, and
        // MoveStart must not set off with a path of one city.
        for (var i = 0; i < 3; i++) truck.UndoPath();
        truck.MoveStart();

        Assert.Equal(["BOSTON"], truck.model.pathStationName);
        Assert.Equal((0, false), (truck.PathFuel.Value, truck.IsMoving));
    }

    static TestGame Parked(string[] route) => TestGame.Founded(save => save.AddTruck(101, route));

    /// <summary>
    /// This is the time without boosters; a path of a single city has no length and takes none.
    /// </summary>
    static TimeSpan Driving(string[] path) => TimeSpan.FromSeconds(Length(path) * SecondsPerUnit);

    static IEnumerable<string?> Delivered(Truck truck) => truck.model.completeCargoModels.Select(job => job.to.Value);

    /// <summary>
    /// Sends off the first truck. Its station is set to the start of the path, so a trip may begin
    /// elsewhere than the saved route does. The jobs must be loaded before MoveStart, which turns
    /// them into contracts, and all of them start from the path's first city. Without jobsTo the
    /// truck leaves empty.
    /// </summary>
    static Truck Depart(TestGame game, string[] path, string[]? jobsTo = null)
    {
        var truck = game.Game.trucks[0];
        truck.currentStation.Value = game.City(path[0]);
        truck.SetPath(path);
        truck.cargos.AddRange((jobsTo ?? []).Select(to => Cargo.MakeWithData(game.City(path[0]), game.City(to))));
        truck.MoveStart();
        return truck;
    }
}
