using System.Text.Json.Nodes;

namespace Vandrel.Tests;

public sealed class StartFailureTests
{
    [Fact]
    public void A_start_that_fails_is_told_shows_no_half_world_and_leaves_the_save_as_it_was()
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 777);
        // The map's music begins as the last step of building the world.
        game.Sounds.GivesWayAt = Sfx.Music;
        game.ExpectedErrors.Add("The sound device has gone");
        game.Close();
        var files = SaveFiles(game);

        game.Launch().WaitUntil(() => game.IsOpen<Popup_StartFailed>());
        game.Frame();
        Assert.DoesNotContain(game.App.Scenes.Loaded, scene => scene.Name == GameScene.Name);
        Assert.True(game.Sees(Terms.StartFailedText) && game.Sees(Preferences.FileName) && game.Sees(game.Folder.Path));
        Assert.Contains(game.Logged, line => line.StartsWith("The game could not start") && line.Contains("IOException"));
        game.Close();
        Assert.Equal(files, SaveFiles(game));

        // OK tries again, and once the device is back the game is there as it was saved.
        game.Launch().WaitUntil(() => game.IsOpen<Popup_StartFailed>());
        game.Sounds.GivesWayAt = null;
        game.Tap(Popup_StartFailed.Instance.btnOk);
        game.WaitForMap();
        Assert.Equal((777, 6), (game.Gold, game.Data.truckData.Count));
    }

    /// <summary>
    /// A step of the repair that throws is passed over, so the start fails only at building the world, and the files stay
    /// byte for byte. A damaged file is replaced by its backup as the store opens, and then the notice and the log say no
    /// more than where the save is.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_that_fails_says_that_the_save_is_untouched_only_where_it_is(bool fileIsDamaged)
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 777);
        var store = JsonNode.Parse(SaveRescueTests.StoreWith(SaveText.Write(game.Data)))!;
        store[TitleScene.ConsentKey] = 1;
        var save = store.ToJsonString();
        game.Sounds.GivesWayAt = Sfx.Music;
        game.ExpectedErrors.AddRange(["The sound device has gone", "is passed over"]);
        game.Close();
        File.WriteAllText(game.Folder[Preferences.FileName], fileIsDamaged ? "torn" : save);
        File.WriteAllText(game.Folder[Preferences.FileName + ".bak"], save);
        game.Close();
        var files = SaveFiles(game);
        SaveRepair.Steps.Insert(0, ("of a test", _ => throw new InvalidOperationException("A step that cannot be done.")));

        game.Launch().WaitUntil(() => game.IsOpen<Popup_StartFailed>());
        game.Frame();
        Assert.Equal((!fileIsDamaged, !fileIsDamaged, fileIsDamaged, fileIsDamaged), (game.Sees(Terms.StartFailedText),
            game.Sees(Terms.StartFailedSaveAt), game.Sees(Terms.StartFailedAfterWriteText),
            game.Sees(Terms.StartFailedAfterWriteSaveAt)));
        Assert.Contains(game.Logged, line => line.StartsWith(fileIsDamaged
            ? "The game could not start; the save is as this run stored it last."
            : "The game could not start; the save is left as it was."));
        game.Close();
        if (!fileIsDamaged) Assert.Equal(files, SaveFiles(game));
    }

    /// <summary>
    /// A save that reads, but that the world cannot be built from once a repair step has been passed over, is not tried
    /// again: OK takes the backup's save, or a new game where there is none, and the player is told where the file is kept.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_the_world_cannot_be_built_from_gives_way_to_the_backup_and_then_to_a_new_game(bool hasBackup)
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 777);
        var backup = SaveText.Write(game.Data);
        var save = JsonNode.Parse(backup)!;
        (save["gold"], save["truckData"]![0]!["dataID"]) = (12345, 9);
        var file = Consented(save.ToJsonString());
        game.ExpectedErrors.AddRange(["is passed over", "could not start"]);
        game.Close();
        File.WriteAllText(game.Folder[Preferences.FileName], file);
        File.WriteAllText(game.Folder[Preferences.FileName + ".bak"], hasBackup ? Consented(backup) : "");
        if (!hasBackup) File.Delete(game.Folder[Preferences.FileName + ".bak"]);
        game.Close();
        // Without the repair of the fleet, a truck of no known kind stops the building of the world.
        SaveRepair.Steps.RemoveAll(step => step.Name == "RepairWorld");
        SaveRepair.Steps.Insert(0, ("of a test", _ => throw new InvalidOperationException("A step that cannot be done.")));

        game.Launch().WaitUntil(() => game.IsOpen<Popup_StartFailed>());
        game.Tap(Popup_StartFailed.Instance.btnOk);
        game.WaitForMap();
        Assert.Equal(hasBackup ? 777 : 10_000, game.Gold);
        var report = SaveRescue.Pending!;
        Assert.Equal(hasBackup ? RescueOutcome.Restored : RescueOutcome.Lost, report.Outcome);
        Assert.True(game.Sees(hasBackup ? Terms.SaveRestoredText : Terms.SaveLostText));
        Assert.True(game.Sees(Path.GetFileName(report.KeptAt)));
        Assert.Equal(file, File.ReadAllText(report.KeptAt));
        Assert.Equal(hasBackup, report.BackupKeptAt is { } kept && game.Sees(Path.GetFileName(kept)));

        static string Consented(string save)
        {
            var store = JsonNode.Parse(SaveRescueTests.StoreWith(save))!;
            store[TitleScene.ConsentKey] = 1;
            return store.ToJsonString();
        }
    }

    /// <summary>The store's file, and its backup where the writes so far have made one.</summary>
    static byte[][] SaveFiles(TestGame game) =>
    [
        File.ReadAllBytes(game.Folder[Preferences.FileName]),
        .. new[] { game.Folder[Preferences.FileName + ".bak"] }.Where(File.Exists).Select(File.ReadAllBytes),
    ];
}
