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

    /// <summary>The store's file, and its backup where the writes so far have made one.</summary>
    static byte[][] SaveFiles(TestGame game) =>
    [
        File.ReadAllBytes(game.Folder[Preferences.FileName]),
        .. new[] { game.Folder[Preferences.FileName + ".bak"] }.Where(File.Exists).Select(File.ReadAllBytes),
    ];
}
