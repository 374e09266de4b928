using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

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

    /// <summary>
    /// What each kind of damage does to the newer file's save: the first match of the pattern is replaced, or the whole save
    /// where there is none; "~" is where its bytes that are no UTF-8 go.
    /// </summary>
    static readonly Dictionary<string, (string Find, string Put, byte[] Spoiled)> Damages = new()
    {
        ["gold as text"] = ("\"gold\":41000", "\"gold\":\"50000\"", []),
        ["gold past its range"] = ("\"gold\":41000", "\"gold\":1e309", []),
        ["gold as a list too deep"] = ("\"gold\":41000", $"\"gold\":{new string('[', 100)}{new string(']', 100)}", []),
        ["the level as text"] = ("\"lv\":6", "\"lv\":\"5\"", []),
        ["the trucks named twice"] = ("\"hasPurchase\"", "\"truckData\":5,\"hasPurchase\"", []),
        ["0xFF in a station"] = InStation([0xFF]),
        ["an overlong sequence in a station"] = InStation([0xC0, 0xAF]),
        ["a cut sequence in a station"] = InStation([0xE2, 0x82]),
        ["a lone escaped half in a station"] = InStation("\\ud800"u8.ToArray()),
        ["an empty record"] = ("", "{}", []),
        ["only the level and the gold"] = ("", "{\"lv\":6,\"gold\":41000}", []),
        ["0xFF in the name of the gold"] = ("\"gold\"", "\"go~ld\"", [0xFF]),
        ["0xFF for the end of the trucks' name"] = ("\"truckData\"", "\"truckDat~\"", [0xFF]),
        ["0xFF in the name of the level"] = ("\"lv\"", "\"l~\"", [0xFF]),
        ["0xFF inside the gold"] = ("\"gold\":41000", "\"gold\":41~000", [0xFF]),
        ["a cut sequence for the gold"] = ("\"gold\":41000", "\"gold\":~", [0xE2, 0x82]),
        ["the level past the last"] = ("\"lv\":6", "\"lv\":100000", []),
    };

    /// <summary>
    /// The newer file is damaged in one way, beside a backup one write older (level 5, 38,973 gold, five trucks, the first
    /// city at level 2) or none. What it holds besides the damage is kept (level 6, 41,000 gold, six trucks, the first city
    /// at level 3); a member of the record that it lost, lacks, or holds beyond the game's range comes from the backup where
    /// that has one; the log says which, and the player is told. Where the load lost or mended anything, both files as they
    /// were outlast the writes that follow, and the notice names them.
    /// </summary>
    [Theory]
    [InlineData("gold as text", false, "6 0 6 3", "gold was '\"50000\"', is left out", "Mended")]
    [InlineData("gold as text", true, "6 38973 6 3", "gold was '\"50000\"', is taken from the backup: 38973", "Mended")]
    [InlineData("gold past its range", false, "6 0 6 3", "gold was '1e309', is left out", "Mended")]
    [InlineData("gold past its range", true, "6 38973 6 3", "gold was '1e309', is taken from the backup: 38973", "Mended")]
    [InlineData("gold as a list too deep", true, "6 38973 6 3", "gold was '[[[[", "Mended")]
    [InlineData("the level as text", false, "1 41000 6 3", "lv was '\"5\"', is left out", "Mended")]
    [InlineData("the level as text", true, "5 41000 6 3", "lv was '\"5\"', is taken from the backup: 5", "Mended")]
    [InlineData("the trucks named twice", false, "6 41000 1 3", "truckData was '5', is left out", "Mended")]
    [InlineData("the trucks named twice", true, "6 41000 5 3", "truckData was '5', is taken from the backup: [{", "Mended")]
    [InlineData("0xFF in a station", false, "6 41000 6 3", "truckData[0].currentStation was '", "Mended")]
    [InlineData("0xFF in a station", true, "6 41000 6 3", "truckData[0].currentStation was '", "Mended")]
    [InlineData("an overlong sequence in a station", false, "6 41000 6 3", "truckData[0].currentStation was '", "Mended")]
    [InlineData("a cut sequence in a station", true, "6 41000 6 3", "truckData[0].currentStation was '", "Mended")]
    [InlineData("a lone escaped half in a station", false, "6 41000 6 3", "truckData[0].currentStation was '", "Mended")]
    [InlineData("a file of 2 GiB", false, "1 10000 6 0", "preferences.json cannot be read", "Lost")]
    [InlineData("a file of 2 GiB", true, "5 38973 5 2", "Using preferences.json.bak.", "Restored")]
    [InlineData("a backup of 2 GiB", true, "6 41000 6 3", "preferences.json.bak cannot be read", "")]
    [InlineData("an empty record", false, "1 10000 6 0", "truckData is lacking, is left out", "TutorialRestarted")]
    [InlineData("an empty record", true, "5 38973 5 2", "truckData is lacking, is taken from the backup: [{", "Mended")]
    [InlineData("only the level and the gold", false, "1 10000 6 0", "hasTutorial is lacking, is left out",
        "TutorialRestarted")]
    [InlineData("only the level and the gold", true, "6 41000 5 2", "cityData is lacking, is taken from the backup: [{",
        "Mended")]
    [InlineData("0xFF in the name of the gold", false, "6 41000 6 3", "\" is read as gold", "")]
    [InlineData("0xFF in the name of the gold", true, "6 41000 6 3", "\" is read as gold", "")]
    [InlineData("0xFF for the end of the trucks' name", false, "6 41000 6 3", "is read as truckData", "")]
    [InlineData("0xFF in the name of the level", true, "6 41000 6 3", "\" is read as lv", "")]
    [InlineData("0xFF inside the gold", false, "6 0 6 3", "gold was '\"41\\udfff000\"', is left out", "Mended")]
    [InlineData("0xFF inside the gold", true, "6 38973 6 3", "gold was '\"41\\udfff000\"', is taken from the backup", "Mended")]
    [InlineData("a cut sequence for the gold", true, "6 38973 6 3", "is taken from the backup: 38973", "Mended")]
    [InlineData("the level past the last", false, "300 41000 6 3", "data.lv was '100000', is '300'", "")]
    [InlineData("the level past the last", true, "5 41000 6 3", "lv was '100000', is taken from the backup: 5", "Mended")]
    public void A_damaged_file_costs_what_is_damaged_and_the_backup_gives_back_what_it_can(
        string damage, bool hasBackup, string expected, string logged, string told)
    {
        using var game =
            TestGame.AfterTutorial(save => (save.lv.Value, save.gold.Value, save.cityData[0].level.Value) = (6, 41000, 3));
        var newer = SaveText.Write(game.Data);
        var older = JsonNode.Parse(newer)!;
        (older["lv"], older["gold"], older["cityData"]![0]!["level"]) = (5, 38973, 2);
        older["truckData"]!.AsArray().RemoveAt(5);
        var (file, backup) = (game.Folder[Preferences.FileName], game.Folder[Preferences.FileName + ".bak"]);
        game.Close();
        var (fileBytes, backupBytes) = (Damages.TryGetValue(damage, out var spoil) ? Damaged(newer, spoil) : Bytes(newer),
            Bytes(older.ToJsonString()));
        File.WriteAllBytes(file, fileBytes);
        if (hasBackup) File.WriteAllBytes(backup, backupBytes);
        else File.Delete(backup);
        if (damage.EndsWith("2 GiB", StringComparison.Ordinal))
        {
            using var huge = File.OpenWrite(damage.Contains("backup") ? backup : file);
            huge.SetLength(2L << 30);
        }
        game.Relaunch();

        var data = game.Data;
        var summary = $"{data.lv.Value} {data.gold.Value} {data.truckData.Count} {data.cityData[0].level.Value}";
        Assert.Equal(expected, summary);
        Assert.Contains(game.Logged, line => line.Contains(logged, StringComparison.Ordinal));
        Assert.Equal(told, $"{SaveRescue.Pending?.Outcome}");
        if (told is not ("Mended" or "TutorialRestarted")) return;

        // Both files as they were outlast the writes of a minute's play, which leave the game as it was taken up.
        var report = SaveRescue.Pending!;
        if (told == "Mended")
        {
            Assert.Equal(fileBytes, File.ReadAllBytes(report.KeptAt));
            Assert.Equal(hasBackup ? backupBytes : null, report.BackupKeptAt is { } kept ? File.ReadAllBytes(kept) : null);
            Assert.True(game.Sees(Terms.FilesAsOpenedKeptAt) && game.Sees(Path.GetFileName(report.KeptAt)));
            Assert.True(!hasBackup || game.Sees(Path.GetFileName(report.BackupKeptAt!)));
        }
        else Assert.True(game.Sees(Terms.TutorialRestartedText));
        game.Skip(TimeSpan.FromMinutes(1));
        UserDataManager.Instance.SaveData();
        game.Frame();
        game.App.Preferences.Flush();
        game.Relaunch();
        Assert.True(game.IsOpen<Popup_SaveRescued>());
        data = game.Data;
        Assert.Equal(expected, $"{data.lv.Value} {data.gold.Value} {data.truckData.Count} {data.cityData[0].level.Value}");
        Assert.Equal(fileBytes, File.ReadAllBytes(report.KeptAt));

        static byte[] Bytes(string save) => Encoding.UTF8.GetBytes(StoreWith(save));

        static byte[] Damaged(string save, (string Find, string Put, byte[] Spoiled) damage)
        {
            Assert.Contains(damage.Find, save, StringComparison.Ordinal);
            var damaged = damage.Find.Length == 0 ? damage.Put : new Regex(Regex.Escape(damage.Find)).Replace(save, damage.Put, 1);
            var bytes = Bytes(damaged);
            var at = Array.IndexOf(bytes, (byte)'~');
            return at < 0 ? bytes : [.. bytes[..at], .. damage.Spoiled, .. bytes[(at + 1)..]];
        }
    }

    [Fact]
    public void A_save_at_the_ends_of_the_calendar_is_taken_up_with_its_world()
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 777);
        var backup = SaveText.Write(game.Data);
        // The clock a year behind the save, and a moment by the earliest date that moving it back took below that date.
        var save = JsonNode.Parse(backup)!;
        save["gold"] = 12345;
        save["savedTime"] = (game.Clock.Now + TimeSpan.FromDays(365) + TimeSpan.FromHours(2)).ToString("o");
        save["boosterShopData"]![0] = "0002-01-01T00:00:00-05:00";
        OpenOn(game, StoreWith(save.ToJsonString()), StoreWith(backup));

        Assert.Equal(56, game.Game.cities.Count(city => city.ui is not null));
        Assert.Equal(12345, game.Gold);
        Assert.False(game.IsOpen<Popup_SaveRescued>());
    }

    /// <summary>What the game's own work could not do is passed over: the save is no less the player's for it.</summary>
    [Fact]
    public void A_step_of_the_repair_that_throws_is_passed_over_and_the_save_is_taken_as_read()
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 777);
        var backup = SaveText.Write(game.Data);
        var save = JsonNode.Parse(backup)!;
        (save["gold"], save["crate"]) = (12345, JsonNode.Parse("[3]"));
        game.ExpectedErrors.Add("is passed over");
        game.Close();
        File.WriteAllText(game.Folder[Preferences.FileName], StoreWith(save.ToJsonString()));
        File.WriteAllText(game.Folder[Preferences.FileName + ".bak"], StoreWith(backup));
        game.Close();
        SaveRepair.Steps.Insert(1, ("of a test", _ => throw new InvalidOperationException("A step that cannot be done.")));
        game.Play();

        Assert.Equal((12345, 6, 56), (game.Gold, game.Data.truckData.Count, game.Game.cities.Count(city => city.ui is not null)));
        // The steps after the one that threw did their repairs.
        Assert.Equal([3, 0], game.Data.crate.Select(held => held.Value));
        Assert.False(game.IsOpen<Popup_SaveRescued>());
        Assert.Contains(game.Logged, line => line.StartsWith("The repair's step of a test failed on the save, and is passed over")
            && line.Contains("A step that cannot be done."));
        Assert.Empty(Directory.GetFiles(game.Folder.Path, "savedata-unreadable-*"));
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

    static (string, string, byte[]) InStation(byte[] spoiled) =>
        ("\"currentStation\":\"AUGUSTA\"", "\"currentStation\":\"AUG~USTA\"", spoiled);

    /// <summary>A preferences file that holds this save.</summary>
    internal static string StoreWith(string save) => JsonSerializer.Serialize(new { savedata = save });

    static void OpenOn(TestGame game, string preferences, string backup)
    {
        // A run that changes nothing writes nothing, so the files can be swapped under it.
        game.Close();
        File.WriteAllText(game.Folder[Preferences.FileName], preferences);
        File.WriteAllText(game.Folder[Preferences.FileName + ".bak"], backup);
        game.Relaunch();
    }
}
