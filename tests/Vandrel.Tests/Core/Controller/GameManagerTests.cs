/*
 * Runs whole games through TestGame and checks what the GameManager makes of them: the restored
 * company, the tutorial's restart, route counts, the camera, and taps on the map. Each test starts
 * from a prepared save, some adjusting it in a callback, then acts by taps, time or direct changes
 * to trucks. Results are read through game.Game and game.Data, which after a Relaunch have to be
 * asked afresh.
 */
using System.Text.Json.Nodes;

namespace Vandrel.Tests.Core;

public class GameManagerTests
{
    [Fact]
    public void The_late_game_comes_back_as_it_was_left()
    {
        // The relaunch takes some seconds of play, which count as time away; a truck that is about to reach a city would hand
        // over its jobs in them. Each sets off a little later, so that none is.
        using var game = TestGame.LateGame(save =>
        {
            foreach (var truck in save.truckData.Where(truck => truck.state.Value == TruckModel.State.Move))
                truck.startTime += TimeSpan.FromSeconds(10);
        });
        // One line per truck, with the start time in round-trip format so that a shift of a single
        // tick shows. As a local function it reads the relaunched game's trucks on the second
        // call.
        object Company() => string.Join('\n', game.Game.trucks.Select(truck =>
            $"{truck.data.id} {truck.color} {truck.CargoWeight} {truck.GetCompleteCargoWeight()} {truck.model.startTime:O} "
            + string.Join(',', game.Game.FindLinkedStationWithTruck(truck))));
        // The save text is written from the data in memory, so this compares the state itself and
        // not the stored file.
        string? Stored(string key) => JsonNode.Parse(SaveText.Write(game.Data))![key]?.ToJsonString();
        var before = (Company(), Stored("cityData"), Stored("roadData"));

        game.Relaunch();

        Assert.Equal(before, (Company(), Stored("cityData"), Stored("roadData")));
        // Comparing before with after would also pass on an empty company; these counts make sure
        // that the late game is really there.
        Assert.Equal((40, 32), (game.Game.RouteCount.Value, game.Game.trucks.Count(truck => truck.IsMoving)));
        Assert.All(game.Game.cities, city => Assert.Equal(city.MaxCargo.Value, city.CurrentCargoCount.Value));
    }

    [Fact]
    public void An_unfinished_tutorial_starts_over()
    {
        // True means that the tutorial is still to be finished, the reverse of what the name
        // suggests.
        using var game = TestGame.LateGame(save => save.hasTutorial.Value = true);

        // Level 1 and 10,000 gold are a new game's values; the save was at level 80, as the kept
        // copy shows below.
        Assert.Equal((1, 10_000), (game.Data.lv.Value, game.Gold));
        Assert.DoesNotContain(game.Game.trucks, truck => truck.IsMoving);
        Assert.Equal((false, CityModel.State.Lock), (game.City("DENVER").IsOpen(), game.City("DENVER").model.state.Value));
        game.PressBack();
        // During the tutorial the back key does not minimise, unlike on the bare map.
        Assert.False(game.App.Display.MinimizeRequested);

        // The save showed play far past the tutorial, so what it held is kept aside before it is emptied.
        var kept = Assert.Single(Directory.GetFiles(game.Folder.Path, "savedata-before-tutorial-*"));
        Assert.Equal(80, JsonNode.Parse(File.ReadAllText(kept))!["lv"]!.GetValue<int>());
        Assert.Contains(game.Logged, line => line.StartsWith("The tutorial starts over, though the save shows play past it"));
    }

    [Fact]
    public void A_tutorial_that_was_left_early_starts_over_and_keeps_no_copy()
    {
        using var game = TestGame.NewGame().FollowPointer().FollowPointer().FollowPointer();
        // Three steps are enough for a save to be stored, so the relaunch does find an unfinished
        // tutorial and not an empty folder.
        Assert.True(game.App.Preferences.HasKey(UserDataManager.SaveKey));
        game.Relaunch();
        Assert.True(game.Data.hasTutorial.Value);
        // The pattern is wider than in the test above, so a copy kept under any other savedata
        // name fails too.
        Assert.Empty(Directory.GetFiles(game.Folder.Path, "savedata-*"));
    }

    [Fact]
    public void The_camera_starts_on_the_waiting_truck_that_is_ready_soonest()
    {
        // Each of the other trucks must be passed over: the first has no station, the second is
        // already sent, and the third waits with 10 fuel against 200. The right one is added last,
        // so taking the first match would fail.
        using var game = TestGame.Founded(save =>
        {
            save.AddTruck(101);
            save.AddTruck(101, "AUGUSTA", "BOSTON").Send(TimeSpan.Zero, "AUGUSTA", "BOSTON");
            save.AddTruck(101, "BUFFALO", "PITTSBURGH").fuel.Value = 10;
            save.AddTruck(101, "CHICAGO", "DAVENPORT").fuel.Value = 200;
        });

        Assert.Equal(game.City("CHICAGO").Position, game.Game.camera.Focus);
    }

    [Fact]
    public void The_counts_follow_trucks_that_are_added_placed_and_pulled_out()
    {
        using var game = TestGame.AfterTutorial();
        Assert.Equal((5, 8), (game.Game.RouteCount.Value, game.Game.RoadCount.Value));

        var truck = Truck.AddNewTruck(201, isBuy: true);
        // Setting the station is all that happens here; the counts have to follow it without being
        // told.
        truck.currentStation.Value = game.City("BOSTON");
        // The 7 is the level that belongs to six routes, not a number of roads as in the pair
        // above.
        Assert.Equal((6, 7), (game.Game.RouteCount.Value, game.Game.GetRouteCountLevelData()!.level));
        Assert.Equal([truck], game.City("BOSTON").trucks);

        // A cargo is loaded first, so that the zero below proves that pulling the truck out also
        // empties it.
        truck.cargos.Add(game.City("BOSTON").cargos[0]);
        truck.currentStation.Value = null;
        Assert.Equal((5, 0, 0), (game.Game.RouteCount.Value, truck.model.cargoModels.Count, game.City("BOSTON").trucks.Count));
    }

    [Fact]
    public void On_the_map_a_closed_city_refuses_an_open_one_draws_the_camera_and_the_back_key_minimises()
    {
        using var game = TestGame.AfterTutorial();
        game.PressBack();
        Assert.True(game.App.Display.MinimizeRequested);

        game.TapCity("DETROIT");
        Assert.Contains(Sfx.Require, game.Sounds.Played);
        // The refusal must leave the camera where it is; the open city below gets a second for the
        // glide to arrive.
        Assert.False(game.Game.camera.IsGliding);

        game.TapCity("BUFFALO").Wait(1);
        Assert.Equal(game.City("BUFFALO").Position, game.Game.camera.Focus);
    }

    [Fact]
    public void A_click_on_a_moving_truck_does_nothing_and_one_on_its_road_opens_the_fleet()
    {
        using var game = TestGame.AfterTutorial();
        var truck = game.Game.trucks[1];
        // A third of the remaining time leaves the truck under way, as both clicks need.
        game.Skip(TimeSpan.FromSeconds(truck.GetLeftTime() / 3));

        game.TapMap(truck.Position, truck);
        Assert.Same(game.Game.worldMapState, game.Game.CurrentState);
        // The road is read after the skip, since it is the one the truck is on now; a truck
        // standing in a city would have none.
        var road = truck.currentRoad.Value!.road;
        game.TapRoad(road.from.name, road.to.name);
        Assert.Same(game.Game.hqState, game.Game.CurrentState);
    }

    [Fact]
    public void The_late_game_allocates_nothing_from_frame_to_frame()
    {
        using var game = TestGame.LateGame();
        // A second of play lets the allocations of the start pass before anything is measured.
        game.Wait(1);
        long Allocated()
        {
            // The counter covers this thread only, so work on other threads does not disturb the
            // figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The quietest of several stretches, since an arrival or a countdown's new text may fall into any one of them.
        Assert.Equal(0, Enumerable.Range(0, 10).Min(_ => Allocated()));
    }
}
