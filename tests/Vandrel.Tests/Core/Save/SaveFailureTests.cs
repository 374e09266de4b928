using System.Text.Json;

namespace Vandrel.Tests;

public sealed class SaveFailureTests
{
    [Fact]
    public void A_disk_that_fills_up_is_told_once_and_so_is_the_save_that_gets_through_after_all()
    {
        using var game = TestGame.AfterTutorial();
        game.ExpectedErrors.Add("Could not write");
        var draft = game.Folder[Preferences.FileName + ".tmp"];
        // The game is on the disk before the disk fills up, as a player's is; else no file would hold the progress yet.
        game.App.Preferences.Flush();
        File.CreateSymbolicLink(draft, "/dev/full");

        Earn(game, 777);
        Assert.True(game.Sees(Terms.SaveFailingDiskFull) && game.Sees(game.Folder.Path));
        game.Tap(Popup_SaveFailed.Instance.btnOk);
        Earn(game, 778);
        Assert.False(game.IsOpen<Popup_SaveFailed>());

        File.Delete(draft);
        game.App.Preferences.Flush();
        game.Frame();
        Assert.True(game.Sees(Terms.SavedAfterAllText));
        game.Tap(Popup_SaveFailed.Instance.btnOk);
        Earn(game, 779);
        Assert.False(game.IsOpen<Popup_SaveFailed>());
        Assert.Equal(779, game.Relaunch().Gold);
    }

    [Fact]
    public void The_back_key_answers_the_notice_and_only_then_the_settings_under_it()
    {
        using var game = TestGame.AfterTutorial();
        game.ExpectedErrors.Add("Could not write");
        game.App.Preferences.Flush();
        File.CreateSymbolicLink(game.Folder[Preferences.FileName + ".tmp"], "/dev/full");
        game.OpenSettings();
        Earn(game, 777);
        Assert.True(game.IsOpen<Popup_SaveFailed>() && game.IsOpen<Popup_Option>());

        game.PressBack();
        Assert.Equal((false, true), (game.IsOpen<Popup_SaveFailed>(), game.IsOpen<Popup_Option>()));
        game.PressBack();
        Assert.False(game.IsOpen<Popup_Option>());
    }

    [Fact]
    public void A_write_that_failed_before_the_watch_began_is_told_as_it_begins_and_a_start_without_one_tells_nothing()
    {
        using var game = TestGame.AfterTutorial();
        game.ExpectedErrors.Add("Could not write");
        var draft = game.Folder[Preferences.FileName + ".tmp"];
        game.Close();
        File.CreateSymbolicLink(draft, "/dev/full");
        game.App.Preferences.SetInt("early", 1);
        Assert.False(game.App.Preferences.Flush());

        Assert.True(game.Play().Sees(Terms.SaveFailingDiskFull));
        File.Delete(draft);
        Assert.False(game.Relaunch().IsOpen<Popup_SaveFailed>());
    }

    /// <summary>
    /// The player closes the window while the disk is full: the game asks, and a try that fails again keeps asking. It asks
    /// the host to quit once the progress is written, and asks again if the write as it leaves fails; or once the player
    /// would rather lose it, by the button or by leaving again, and then it asks no more.
    /// </summary>
    [Theory]
    [InlineData("try again", 777, true)]
    [InlineData("a write of the store's own", 777, true)]
    [InlineData("quit anyway", 1, false)]
    [InlineData("leave again", 1, false)]
    public void A_player_who_leaves_while_the_save_fails_is_asked_first(string way, long goldSaved, bool asksAgain)
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 1);
        game.ExpectedErrors.Add("Could not write");
        var (app, draft) = (game.App, game.Folder[Preferences.FileName + ".tmp"]);
        game.App.Preferences.Flush();
        File.CreateSymbolicLink(draft, "/dev/full");
        game.Data.gold.Value = 777;
        UserDataManager.Instance.SaveData();

        Assert.False(app.Leave());
        game.SetMinimized(false);
        Assert.True(VandrelGame.AskBeforeLeavingUnsaved());
        game.Frame();
        Assert.True(game.Sees(Terms.UnsavedAtLeavingDiskFull) && game.Sees(Terms.QuitAnyway) && app.Display.RaiseRequested);
        game.Tap(Popup_SaveFailed.Instance.btnOk);
        Assert.True(game.IsOpen<Popup_SaveFailed>() && game.Sees(Terms.TryAgain));
        Assert.False(app.Display.QuitRequested);

        if (asksAgain) File.Delete(draft);
        if (way == "try again") game.Tap(Popup_SaveFailed.Instance.btnOk);
        else if (way == "quit anyway") game.Tap(Popup_SaveFailed.Instance.btnOther);
        else if (way != "leave again") app.Preferences.Flush();
        game.Frame();
        Assert.Equal(way != "leave again", app.Display.QuitRequested);

        // The write as the game leaves fails too.
        if (asksAgain) File.CreateSymbolicLink(draft, "/dev/full");
        Assert.False(app.Leave());
        Assert.Equal(asksAgain, VandrelGame.AskBeforeLeavingUnsaved());
        game.Crash();
        File.Delete(draft);
        Assert.Equal(goldSaved, game.Play().Gold);
    }

    /// <summary>
    /// The start has failed and the disk is full as the player leaves: the question lies over the start's notice, whose OK
    /// would start again. The back key and both answers reach the question, and the start's notice waits under it.
    /// </summary>
    [Fact]
    public void The_question_at_leaving_lies_over_the_notice_of_a_start_that_failed()
    {
        using var game = TestGame.AfterTutorial();
        game.Sounds.GivesWayAt = Sfx.Music;
        game.ExpectedErrors.AddRange(["The sound device has gone", "Could not write"]);
        game.Close();
        game.Launch().WaitUntil(() => game.IsOpen<Popup_StartFailed>());
        var app = game.App;
        File.CreateSymbolicLink(game.Folder[Preferences.FileName + ".tmp"], "/dev/full");
        app.Preferences.SetInt("unsaved", 1);

        Assert.False(app.Leave());
        game.SetMinimized(false);
        Assert.True(VandrelGame.AskBeforeLeavingUnsaved());
        game.Frame();
        game.PressBack();
        Assert.Contains(game.Logged, line => line.Contains("could still not be written"));
        game.Tap(Popup_SaveFailed.Instance.btnOk);
        game.Tap(Popup_SaveFailed.Instance.btnOther);
        Assert.True(app.Display.QuitRequested);
        Assert.True(game.IsOpen<Popup_StartFailed>());
        Assert.Single(game.Logged, line => line.StartsWith("The game could not start"));
    }

    /// <summary>
    /// The end of a run says whether its progress is on the disk by the last write that ran: room made after the write as
    /// the player left failed, or a write of what the game stores as it unloads that fails after that one got through.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_ends_saved_as_its_last_write_says(bool failsAsItUnloads)
    {
        using var game = TestGame.AfterTutorial();
        game.ExpectedErrors.Add("Could not write");
        var (app, draft) = (game.App, game.Folder[Preferences.FileName + ".tmp"]);
        app.Preferences.Flush();
        if (!failsAsItUnloads) File.CreateSymbolicLink(draft, "/dev/full");
        game.Data.gold.Value = 777;
        UserDataManager.Instance.SaveData();

        Assert.Equal(failsAsItUnloads, app.Leave());
        if (failsAsItUnloads)
        {
            File.CreateSymbolicLink(draft, "/dev/full");
            app.Scenes.Persistent.Add(new Node()).Attach(new StoresAsItEnds());
        }
        else File.Delete(draft);
        Assert.Equal(!failsAsItUnloads, app.End());
    }

    /// <summary>
    /// The store's file is damaged, whole or in its save, and the good save is in the backup. Until a write gets through,
    /// the progress is in the backup alone, and a damaged whole file is still where it was.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_a_full_disk_the_notices_name_the_files_as_they_are_until_a_write_gets_through(bool wholeFile)
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 777);
        game.ExpectedErrors.Add("Could not write");
        var (store, draft) = (game.Folder[Preferences.FileName], game.Folder[Preferences.FileName + ".tmp"]);
        var damage = wholeFile ? "{\"GDP" : JsonSerializer.Serialize(new { savedata = "{\"lv\":12,\"gol" });
        var good = JsonSerializer.Serialize(new { savedata = SaveText.Write(game.Data) });
        // A run that changes nothing writes nothing, so the files can be swapped under it.
        game.Close();
        File.WriteAllText(store, damage);
        File.WriteAllText(store + ".bak", good);
        File.CreateSymbolicLink(draft, "/dev/full");
        game.Relaunch();
        game.App.Preferences.Flush();
        game.Frame();

        var damaged = wholeFile ? store : SaveRescue.Pending!.KeptAt;
        Assert.Equal(777, game.Gold);
        Assert.True(game.Sees(Terms.SaveFailingDiskFull) && game.Sees(Terms.SaveRestoredText));
        Assert.Equal((store + ".bak", damaged), (Named<Popup_SaveFailed>(), Named<Popup_SaveRescued>()));

        File.Delete(draft);
        game.App.Preferences.Flush();
        game.Frame();
        var keptAt = wholeFile ? store + ".damaged-1" : damaged;
        Assert.True(game.Sees(Terms.SavedAfterAllText));
        Assert.Equal((store, keptAt), (Named<Popup_SaveFailed>(), Named<Popup_SaveRescued>()));
        Assert.Contains(wholeFile ? damage : "gol", File.ReadAllText(keptAt));
    }

    sealed class StoresAsItEnds : Component
    {
        protected override void OnDestroy() => App.Current.Preferences.SetInt("unloaded", 1);
    }

    /// <summary>The file that a notice names on its card, its name over its folder; null when it names none.</summary>
    static string? Named<T>() where T : SaveNotice<T>, new()
    {
        var lines = SaveNotice<T>.Instance.Root.Tree().OfType<Label>().Where(label => label.IsShown)
            .Select(label => label.Text).ToList();
        var folder = lines.FindIndex(Path.IsPathRooted);
        return folder < 0 ? null : Path.Combine(lines[folder], lines[folder - 1]);
    }

    /// <summary>Gold that is saved at once, and a few of the writes that the store would try in the seconds after.</summary>
    static void Earn(TestGame game, long gold)
    {
        game.Data.gold.Value = gold;
        UserDataManager.Instance.SaveData();
        for (var write = 0; write < 3; write++)
        {
            game.Frame();
            game.App.Preferences.Flush();
        }
        game.Frame();
    }
}
