/*
 * Checks when progress reaches the store and that it survives the trip there and back. Each test
 * plays its own TestGame, changes data through the game's managers, then reads the raw save with
 * Stored or relaunches to see what was kept. Time passes only as a test skips it or runs frames.
 */
namespace Vandrel.Tests;

public sealed class AutosaveTests
{
    static UserDataManager User => UserDataManager.Instance;

    [Fact]
    public void The_only_request_of_a_short_visit_is_written_once_at_the_end_of_its_frame()
    {
        using var game = TestGame.Founded(save => save.AddTruck(101, "BUFFALO", "PITTSBURGH"));
        var writes = 0;
        game.Data.savedTime.Changes.Subscribe(_ => writes++);
        for (var i = 0; i < 10; i++) User.SaveData();
        // Set after the ten requests but in the same frame, so finding 777 in the save shows that
        // the write waits for the frame's end.
        game.Data.gold.Value = 777;
        game.Frames(3);

        Assert.Equal(1, writes);
        Assert.Contains("\"gold\":777,", Stored(game));
    }

    [Fact]
    public void What_nobody_asked_to_save_is_written_by_the_timer_and_on_leaving()
    {
        using var game = TestGame.Founded(save => save.AddTruck(101, "BUFFALO", "PITTSBURGH"));
        game.Data.gold.Value = 777;
        game.Skip(TimeSpan.FromMinutes(4));
        Assert.DoesNotContain("\"gold\":777,", Stored(game));
        // Four minutes left the save alone and this makes five, so the timer must fire within this
        // last minute.
        game.Skip(TimeSpan.FromMinutes(1));
        Assert.Contains("\"gold\":777,", Stored(game));

        game.Data.gold.Value = 888;
        Assert.Equal(888, game.Relaunch().Gold);

        // A window that is closed from the task bar has no focus left to lose.
        game.SetMinimized(true);
        game.Data.gold.Value = 999;
        Assert.Equal(999, game.Relaunch().Gold);
    }

    [Fact]
    public void Tanks_fill_while_the_player_is_back_on_the_title()
    {
        using var game = TestGame.Founded(save => save.AddTruck(101, "BUFFALO", "PITTSBURGH"));
        game.Data.truckData[0].fuel.Value = 0;
        User.SaveData();
        game.App.Preferences.SetInt(TitleScene.ConsentKey, 0);
        // Lets the requested save, with its empty tank, be written before the scene changes.
        game.Frame();
        LoadingScene.LoadScene(TitleScene.Name);
        game.WaitUntil(game.IsOpen<Popup_GDPR>);
        game.Skip(TimeSpan.FromHours(1));

        var truck = game.Relaunch().Game.trucks[0];
        Assert.Equal(truck.MaxFuel.Value, truck.model.fuel.Value);
    }

    [Fact]
    public void Lingering_on_the_title_never_replaces_the_saved_game()
    {
        using var game = TestGame.AfterTutorial().Close();
        var saved = Stored(game);
        game.App.Preferences.Delete(TitleScene.ConsentKey);
        // Without consent the game stays on the title, and each six-minute skip outlasts the five
        // minutes within which the timer writes during play.
        game.Launch().Skip(TimeSpan.FromMinutes(6));
        game.Skip(TimeSpan.FromMinutes(6));
        Assert.Equal(saved, Stored(game.Close()));
    }

    [Fact]
    public void What_the_game_wrote_comes_back_unchanged_and_needs_no_repair()
    {
        using var game = TestGame.LateGame();
        game.Skip(TimeSpan.FromMinutes(20));
        game.Close();

        Assert.True(User.Load());
        Assert.Equal(Stored(game), SaveText.Write(User.data));
        Assert.Empty(Directory.GetFiles(game.Folder.Path, "savedata-*"));
    }

    [Fact]
    public void Trucks_born_in_one_instant_or_after_the_clock_went_back_all_differ()
    {
        using var game = TestGame.AfterTutorial();
        // The mask clears the sign bit, as DateTimeOffset throws on negative ticks.
        var firstBirth = new DateTimeOffset(game.Data.truckData[0].birthID & long.MaxValue, TimeSpan.Zero);
        game.Relaunch().Clock.Now = firstBirth;
        for (var i = 0; i < 3; i++) Truck.AddNewTruck(101, isBuy: false);
        // Six trucks from the save and the three added make nine; one shared birthID would give
        // eight.
        Assert.Equal(9, game.Data.truckData.DistinctBy(truck => truck.birthID).Count());
    }

    static string Stored(TestGame game) => game.App.Preferences.GetString(UserDataManager.SaveKey);
}
