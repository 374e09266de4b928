namespace Vandrel.Tests;

public sealed class SaveFailureTests
{
    [Fact]
    public void A_disk_that_fills_up_is_told_once_and_so_is_the_save_that_gets_through_after_all()
    {
        using var game = TestGame.AfterTutorial();
        game.ExpectedErrors.Add("Could not write");
        var draft = game.Folder[Preferences.FileName + ".tmp"];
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
