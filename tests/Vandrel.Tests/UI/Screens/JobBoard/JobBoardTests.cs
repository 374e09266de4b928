/*
 * Drives the job board of a city, where jobs are loaded onto a parked truck, its path is drawn on
 * the map and it is sent off. Most tests open the board in NEW YORK, where trucks[2] waits, and
 * work through the rows and city buttons as a player would. Others check how the board gets its
 * truck, how the map is framed beside the panels and how new jobs are paid for. Lists of jobs are
 * compared with the city's own to see what moved.
 */
using Vandrel.UI.CellView;
using Vandrel.UI.Guide;

namespace Vandrel.Tests;

public sealed class JobBoardTests
{
    /// <summary>The truck that waits in NEW YORK carries 5 tons, and its route goes on to BOSTON and AUGUSTA.</summary>
    static TestGame InNewYork(Action<UserDataManager.UserData>? edit = null) =>
        TestGame.AfterTutorial(edit).OpenJobBoard("NEW YORK");

    /// <summary>
    /// Fixes all values but the weight and the destination, so a test can work out by hand what
    /// fits on the truck.
    /// </summary>
    static Cargo Job(int tons, int to = 104) => Cargo.MakeWithValue(106, to, 17, 1, tons, 50, 10);

    static string Path(Truck truck) => string.Join(" > ", truck.pathStation);

    [Fact]
    public void Jobs_load_up_to_the_last_ton_and_unload_into_the_slot_with_the_longest_wait()
    {
        using var game = InNewYork();
        var (city, truck) = (game.City("NEW YORK"), game.Board.truck.Value!);
        Cargo[] jobs = [Job(3), Job(3), Job(2, to: 102)];
        city.cargos.ReplaceWith(jobs);
        game.Frames(2);

        game.Tap(game.JobRow(jobs[0].Equals).btnClick);
        // A loaded job leaves the board and an empty slot is added at the end, so the last entry
        // is the slot that this job left.
        var firstSlot = city.cargos[^1];
        // 3 + 3 tons would exceed the limit of 5, so the job is refused; the 2-ton job below fills
        // the truck exactly.
        game.Tap(game.JobRow(jobs[1].Equals).btnClick);
        Assert.True(game.Sees(Terms.TruckFullText));
        game.Tap(Terms.Help);
        Assert.Equal(HelpPage.TruckIsFull, Popup_GuideMain.Instance.index.Value);
        game.PressBack();
        game.Tap(game.JobRow(jobs[2].Equals).btnClick);
        Assert.Equal(("5 / 5", "1 / 10"), (game.Board.txtTruckCargoCount.Text, game.Board.txtOwnStorageCount.Text));
        Assert.Equal([Color.Hex(0xFF9200), Color.Hex(0x7F7F7F)],
            [game.LoadRow(0).targetCity.Color, game.LoadRow(1).targetCity.Color]);
        Assert.True(game.Sees("Slot 3"));

        game.Tap(game.LoadRow(0).btnClick);
        // Two slots were free, and the job went into the newer one, which had longer to wait. The
        // older slot stays in place.
        Assert.Equal([jobs[1], firstSlot, jobs[0]], city.cargos);
        Assert.Equal(2, game.RelaunchAfterCrash().Game.trucks[2].CargoWeight.Value);
    }

    /// <summary>
    /// The board starts with its 10 places taken, so the job on the truck can't be put back, though
    /// it can still be deleted.
    /// </summary>
    [Fact]
    public void A_full_board_takes_nothing_back_and_a_deletion_hits_the_job_that_was_asked_about()
    {
        using var game = InNewYork(save =>
            save.truckData[2].cargoModels.Add(SavedGames.Job(save.truckData[2], "AUGUSTA", "BOSTON")));
        var (city, truck) = (game.City("NEW YORK"), game.Board.truck.Value!);
        game.Tap(game.LoadRow(0).btnClick);
        Assert.True(game.Sees(Terms.BoardFullText));
        game.PressBack();

        game.Tap(game.LoadRow(0).btnDelete);
        Assert.True(game.Sees(Terms.DeleteContractedJobText));
        game.Tap(Terms.No);
        Assert.Single(truck.cargos);
        game.Tap(game.LoadRow(0).btnDelete);
        game.Tap(Terms.Yes);
        Assert.Equal((0, 10), (truck.cargos.Count, city.cargos.Count));

        var row = game.JobRow(job => job.to.Value!.name == "MONTPELIER");
        var doomed = row.data.cargo;
        game.Tap(row.btnDelete);
        // Changes the list while the question is open. The answer must still hit the job that was
        // asked about, not whatever its row shows by then.
        city.AddCargo(Job(1));
        game.Tap(Terms.Yes);
        Assert.DoesNotContain(doomed, city.cargos);
        // 10 jobs, one added and one deleted, leave 10, but the deleted one leaves an empty slot
        // behind, so the list has 11 entries.
        Assert.Equal((10, 11), (city.CurrentCargoCount.Value, city.cargos.Count));
    }

    [Fact]
    public void A_path_follows_the_trucks_own_roads_within_its_range_and_is_taken_back_from_its_end()
    {
        using var game = InNewYork();
        var truck = game.Board.truck.Value!;
        game.Depart();
        Assert.True(game.Sees(Terms.ChooseDestinationFirst));
        // PITTSBURGH isn't on the truck's route, AUGUSTA is on it but not next to NEW YORK, and
        // BUFFALO is next door over a road that isn't the truck's own.
        Assert.True(game.DriveTo("PITTSBURGH").Sees(Terms.NotOnTruckRoute));
        Assert.True(game.DriveTo("AUGUSTA").Sees(Terms.ChooseNeighbouringCity));
        Assert.True(game.DriveTo("BUFFALO").Sees(Terms.NotOnTruckRoute));
        Assert.Equal("NEW YORK", Path(game.DriveTo("NEW YORK").Board.truck.Value!));

        // The second tap on NEW YORK takes back the first, AUGUSTA then extends the path from
        // BOSTON, and the last BOSTON lies beyond the truck's range, which brings up the guide
        // that is closed below.
        game.DriveTo("BOSTON", "NEW YORK", "NEW YORK", "AUGUSTA", "BOSTON");
        Assert.Equal("NEW YORK > BOSTON > AUGUSTA", Path(truck));
        game.Tap(Popup_Guide_NoFuel.Instance.btnClose);
        // Undo takes AUGUSTA off the path and btnFocus puts it back, so the truck leaves with the
        // full path.
        game.Tap(game.City("AUGUSTA").ui.btnUndo);
        game.Tap(game.City("AUGUSTA").ui.btnFocus);

        game.Depart().Wait(2);
        Assert.Equal(("NEW YORK > BOSTON > AUGUSTA", true, truck), (Path(truck), truck.IsMoving, HQView.Instance.selectedTruck));
        Assert.Contains(Sfx.ModeJobDepart, game.Sounds.Played);
        Assert.DoesNotContain(Sfx.ModeJobLoop, game.Sounds.Heard);
        Assert.False(game.IsOpen<JobView>());
    }

    [Fact]
    public void Opened_again_while_it_slides_out_it_stays_and_leaves_the_departed_truck_alone()
    {
        using var game = InNewYork();
        var departed = game.Board.truck.Value!;
        // Popping the state right after the departure opens the board again before its slide has
        // ended. The end of that slide must neither close the new board nor touch the first truck.
        game.DriveTo("BOSTON").Depart().Game.fsm.PopState();
        game.Board.Show(game.City("BUFFALO"));
        game.Wait(1);

        Assert.True(departed.IsMoving);
        Assert.True(game.DriveTo("PITTSBURGH").Depart().Game.trucks[3].IsMoving);
    }

    [Fact]
    public void A_truck_that_arrives_at_an_empty_board_is_selected_and_its_delivery_paid()
    {
        // Moving trucks[2] to BOSTON leaves NEW YORK without a truck, so the tap on a job below
        // has nothing to load and changes nothing.
        using var game = TestGame.AfterTutorial(save => save.truckData[2].currentStation = "BOSTON").OpenJobBoard("NEW YORK");
        var gold = game.Gold;
        game.Tap(game.JobRow(_ => true).btnClick);
        Assert.Equal((10, game.Game.jobState), (game.City("NEW YORK").CurrentCargoCount.Value, game.Game.CurrentState));

        // Long enough for the moving truck to arrive. It becomes the board's truck without a tap,
        // as the path drawn from NEW YORK shows.
        game.Skip(TimeSpan.FromMinutes(5));
        game.Wait(1);
        Assert.Equal(gold + 250, game.Gold);
        Assert.Equal("NEW YORK > MONTPELIER", Path(game.DriveTo("MONTPELIER").Board.truck.Value!));
    }

    [Fact]
    public void The_fleet_list_hands_its_selected_truck_to_the_board_by_either_way()
    {
        using var game = TestGame.AfterTutorial(save => save.truckData[4].currentStation = "NEW YORK");
        // Takes the second truck in the city, so a board that simply picked the first one would
        // fail.
        var second = game.City("NEW YORK").trucks[1];
        game.Tap(game.OpenFleet().SelectTruck(second).btnJob);
        Assert.Same(second, game.Board.truck.Value);

        game.TapBack().OpenFleet().SelectTruck(second);
        Assert.Same(second, game.OpenJobBoard("NEW YORK").Board.truck.Value);
        // The fleet list must not stay on the stack beneath the board.
        Assert.Equal([game.Game.worldMapState, game.Game.jobState], game.Game.fsm.States);
    }

    [Fact]
    public void A_tap_on_a_free_place_or_on_the_selected_truck_is_refused()
    {
        using var game = InNewYork();
        var (truck, places) = (game.Board.truck.Value!, game.Board.truckCellViewMinis);
        game.DriveTo("BOSTON");

        // Place 1 is free and place 0 holds the selected truck. Both taps just play the refusal
        // sound, and the path already drawn survives.
        foreach (var place in (int[])[1, 0])
        {
            game.Sounds.Played.Clear();
            game.Tap(game.ScrollTo<TruckCellViewMini>(places, place).btnTruck);
            Assert.Equal([Sfx.Require], game.Sounds.Played);
        }
        Assert.Equal((truck, "NEW YORK > BOSTON"), (game.Board.truck.Value, Path(truck)));
    }

    [Fact]
    public void Every_truck_of_a_crowded_city_can_be_selected()
    {
        using var game = TestGame.LateGame();
        var city = game.City("CHICAGO");
        foreach (var truck in game.Game.trucks.Where(truck => !truck.IsMoving && truck.model.hasRoute.Value))
            truck.currentStation.Value = city;
        // Makes sure that the city really is crowded before the selection is tried.
        Assert.True(city.trucks.Count > 6);

        game.OpenJobBoard(city.name);
        // Goes from the last truck to the first, so the early picks lie at the far end of the
        // list.
        foreach (var truck in city.trucks.Reverse()) Assert.Same(truck, game.SelectParkedTruck(truck).Board.truck.Value);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(900, 1000)]
    [InlineData(2560, 800)]
    public void Every_city_and_its_neighbours_lie_beside_the_panels(int width, int height)
    {
        using var game = TestGame.LateGame(setup: new TestSetup { WindowSize = new(width, height) });
        var truck = game.Game.trucks.First(truck => !truck.IsMoving);
        List<string> hidden = [];
        foreach (var city in game.Game.cities)
        {
            truck.currentStation.Value = city;
            game.Board.Show(city, truck);
            // Gives the view 1.2 seconds to settle before the cities are tested.
            for (var frames = 0; frames < 4; frames++) game.Frame(TimeSpan.FromSeconds(0.3));
            // Collects the cities that can't be tapped instead of stopping at the first, so a
            // failure names them together with the city they were seen from.
            hidden.AddRange(city.roads.Select(road => road.OtherEnd(city)).Append(city)
                .Where(near => !game.CanTap(near.ui.btnDot)).Select(near => $"{near} from {city}"));
            game.PressBack();
        }
        Assert.True(hidden.Count == 0, string.Join(", ", hidden));
    }

    /// <summary>
    /// The cities of the north-east lie beyond Pittsburgh and its neighbours, where the display has its bars and the board its
    /// panels.
    /// </summary>
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(false, 1707, 720)]
    [InlineData(false, 1024, 768)]
    [InlineData(true, 1280, 720)]
    [InlineData(true, 1024, 768)]
    public void No_city_lies_half_under_the_bars_or_the_panels(bool isLate, int width, int height)
    {
        var setup = new TestSetup { WindowSize = new(width, height) };
        using var game = isLate ? TestGame.LateGame(setup: setup) : TestGame.AfterTutorial(setup: setup);
        game.OpenJobBoard("PITTSBURGH");
        foreach (var far in (string[])["MONTPELIER", "AUGUSTA"])
        {
            var city = game.City(far).ui;
            // The name must be free as well as the dot, since a label half under a bar would still
            // leave the dot within reach.
            Assert.Null(game.Covering(city.txtName));
            game.Tap(city.btnDot);
        }
        Assert.Same(game.Game.jobState, game.Game.CurrentState);
    }

    [Fact]
    public void New_jobs_cost_a_finished_video_or_cash_and_the_wait_for_the_next_video_holds_in_every_city()
    {
        using var game = InNewYork(save => save.cash.Value = 1).WaitForVideo();
        // A copy, because the city's own list changes when new jobs arrive.
        var (board, jobs) = (game.Board, game.City("NEW YORK").cargos.ToList());
        game.Tap(board.btnRefreshJob);
        game.CancelVideo().WaitForVideo();
        Assert.Equal(jobs, game.City("NEW YORK").cargos);

        game.Tap(board.btnRefreshJob);
        game.WatchVideo().WaitForVideo();
        Assert.Empty(jobs.Intersect(game.City("NEW YORK").cargos));
        Assert.Equal(2, game.Sent("JobListRefAd").Count);

        game.TapBack().OpenJobBoard("BUFFALO");
        // The single unit of cash pays for the first round. The second round finds none left, so
        // the jobs stay and a question remains open, which is answered with No below.
        foreach (var isPaid in (bool[])[true, false])
        {
            jobs = [.. game.City("BUFFALO").cargos];
            game.Tap(board.btnCashAd);
            game.Tap(Popup_Common.Instance.btnRight);
            Assert.Equal((0, isPaid), (game.Cash, !jobs.Intersect(game.City("BUFFALO").cargos).Any()));
            // Just after new jobs arrive, the last cell is still below full height, so its scale
            // tells whether the list was filled again. The wait lets it finish before the next
            // round.
            Assert.Equal(isPaid, board.scrollerPlatform.Cells[^1].Scale.Y < 1);
            game.Wait(1);
        }
        game.Tap(Terms.No);
        // The wait that began with the video in NEW YORK also holds in BUFFALO, and the video
        // button comes back once a minute has passed.
        game.Skip(TimeSpan.FromMinutes(1));
        game.Wait(0.1);
        Assert.True(game.CanTap(board.btnRefreshJob));
    }
}
