using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vandrel.Tests;

public sealed class SaveRescueTests
{
    const string Torn = "{\"lv\":12,\"gol";

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void An_unreadable_save_is_kept_the_backup_is_tried_and_the_player_is_told_once(bool wholeFile, bool hasBackup)
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 777);
        var good = StoreWith(SaveText.Write(game.Data));
        OpenOn(game, wholeFile ? Torn : StoreWith(Torn), hasBackup ? good : "");

        Assert.Equal(hasBackup ? 777 : 10_000, game.Gold);
        Assert.True(game.Sees(hasBackup ? Terms.SaveRestoredText : Terms.SaveLostText));
        var kept = SaveRescue.Pending!.KeptAt;
        // A damaged whole file is named where it is, and the first write moves it to where it is kept.
        game.App.Preferences.Flush();
        game.Frame();
        Assert.True(game.Sees(Path.GetFileName(kept)) && game.Sees(game.Folder.Path));

        // Leaving before the notice was answered must not swallow it.
        game.Relaunch().Tap(Popup_SaveRescued.Instance.btnOk);
        Assert.False(game.IsOpen<Popup_SaveRescued>() || game.Relaunch().IsOpen<Popup_SaveRescued>());
        Assert.Equal(hasBackup ? 777 : 10_000, game.Gold);
        Assert.Equal(Torn, File.ReadAllText(kept));
    }

    [Fact]
    public void A_save_that_throws_as_it_is_taken_up_never_leaves_a_game_without_its_world()
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 777);
        var backup = SaveText.Write(game.Data);
        // The clock a year behind the save, and a moment by the earliest date that moving it back took below that date.
        var save = JsonNode.Parse(backup)!;
        save["gold"] = 12345;
        save["savedTime"] = (game.Clock.Now + TimeSpan.FromDays(365) + TimeSpan.FromHours(2)).ToString("o");
        save["boosterShopData"]![0] = "0002-01-01T00:00:00-05:00";
        game.ExpectedErrors.Add("the save could not be taken up");
        OpenOn(game, StoreWith(save.ToJsonString()), StoreWith(backup));

        // Either the save is taken up after all, or it goes the way of one that cannot be read; the load itself never throws.
        Assert.Equal(56, game.Game.cities.Count(city => city.ui is not null));
        Assert.True(game.Gold == 12345 || (game.Gold == 777 && game.Sees(Terms.SaveRestoredText)), $"{game.Gold}");
    }

    [Fact]
    public void A_file_that_reads_well_but_has_lost_its_save_gets_the_backups()
    {
        const string withoutSave = """{"GDPR":1,"sovedata":"{}"}""";
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 777);
        OpenOn(game, withoutSave, StoreWith(SaveText.Write(game.Data)));

        Assert.Equal(777, game.Gold);
        Assert.True(game.Sees(Terms.SaveRestoredText));
        Assert.Equal(withoutSave, File.ReadAllText(SaveRescue.Pending!.KeptAt));
    }

    [Fact]
    public void An_unreadable_backup_and_a_save_that_is_no_text_are_kept_too()
    {
        using var game = new TestGame();
        OpenOn(game, """{"savedata":[1,2]}""", StoreWith(Torn));
        Assert.Equal(["[1,2]", Torn],
            Directory.GetFiles(game.Folder.Path, "savedata-*").Select(File.ReadAllText).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_that_cannot_have_a_file_stays_in_the_preferences_and_leaves_no_empty_file(bool diskIsFull)
    {
        using var game = new TestGame();
        var path = SaveRescue.Keep(Torn, "unreadable");
        File.Delete(path);
        // In its place: a folder, or a device that takes a file but has no room for its text.
        if (diskIsFull) File.CreateSymbolicLink(path, "/dev/full");
        else Directory.CreateDirectory(path);
        OpenOn(game, StoreWith(Torn), "");

        Assert.Equal(game.Folder[Preferences.FileName], SaveRescue.Pending!.KeptAt);
        Assert.Empty(Directory.GetFiles(game.Folder.Path, "savedata-*"));
        Assert.Equal(Torn, game.Close().App.Preferences.GetString(Path.GetFileNameWithoutExtension(path)));
    }

    static string StoreWith(string save) => JsonSerializer.Serialize(new { savedata = save });

    static void OpenOn(TestGame game, string preferences, string backup)
    {
        // A run that changes nothing writes nothing, so the files can be swapped under it.
        game.Close();
        File.WriteAllText(game.Folder[Preferences.FileName], preferences);
        File.WriteAllText(game.Folder[Preferences.FileName + ".bak"], backup);
        game.Relaunch();
    }
}
