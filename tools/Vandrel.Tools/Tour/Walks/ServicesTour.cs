using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vandrel.Tools;

/// <summary>
/// The sample video, and the notices about a damaged save, one that the backup mended, a save that cannot be written, also
/// as the player leaves, and a start that failed.
/// </summary>
sealed class ServicesTour : Tour
{
    public override void Walk()
    {
        Video();
        DamagedSave();
        MendedSave();
        FailingSave();
        FailedStart();
    }

    void Video()
    {
        using var game = TestGame.AfterTutorial();
        AdManager.Instance.ShowRewardLoad(AdUnit.Free_Cash).Subscribe();
        Shoot(game, nameof(SampleVideo), settle: 2.55);
        Shoot(game, nameof(SampleVideo) + "-earned", settle: 2.6);
    }

    void DamagedSave()
    {
        using var game = new TestGame();
        game.App.Preferences.SetString(UserDataManager.SaveKey, "{\"lv\":12,\"gol");
        Shoot(game.Play(), nameof(Popup_SaveRescued) + "-lost");
        SaveRescue.Pending = SaveRescue.Pending! with { Outcome = RescueOutcome.Restored };
        Popup_SaveRescued.ShowIfPending();
        Shoot(game, nameof(Popup_SaveRescued));
    }

    /// <summary>A save that lost its gold and its trucks, which the backup holds, and its cash, which the backup lacks too.</summary>
    void MendedSave()
    {
        using var game = TestGame.AfterTutorial();
        var older = JsonNode.Parse(SaveText.Write(game.Data))!.AsObject();
        older.Remove("cash");
        var save = older.DeepClone().AsObject();
        save.Remove("gold");
        save.Remove("truckData");
        var backup = older.ToJsonString();
        game.Close();
        File.WriteAllText(game.Folder[Preferences.FileName], JsonSerializer.Serialize(new { savedata = save.ToJsonString() }));
        File.WriteAllText(game.Folder[Preferences.FileName + ".bak"], JsonSerializer.Serialize(new { savedata = backup }));
        game.Relaunch();
        Shoot(game, nameof(Popup_SaveRescued) + "-mended");
    }

    void FailingSave()
    {
        using var game = TestGame.AfterTutorial();
        // On the disk, so that the notice has a file to name; until the first write there is none.
        game.App.Preferences.Flush();
        Popup_SaveFailed.Instance.Show(PreferencesFault.DiskFull);
        Shoot(game, nameof(Popup_SaveFailed));
        Popup_SaveFailed.Instance.Show(PreferencesFault.None);
        Shoot(game, nameof(Popup_SaveFailed) + "-after-all");

        // Closed while a full disk turns the last write away.
        game.ExpectedErrors.Add("Could not write");
        File.CreateSymbolicLink(game.Folder[Preferences.FileName + ".tmp"], "/dev/full");
        game.App.Preferences.SetInt("tour", 1);
        game.App.Preferences.Flush();
        VandrelGame.AskBeforeLeavingUnsaved();
        Shoot(game, nameof(Popup_SaveFailed) + "-leaving");
    }

    void FailedStart()
    {
        using var game = TestGame.AfterTutorial();
        game.Sounds.GivesWayAt = Sfx.Music;
        game.ExpectedErrors.Add("The sound device has gone");
        game.Close().Launch().WaitUntil(() => game.IsOpen<Popup_StartFailed>());
        Shoot(game, nameof(Popup_StartFailed));
    }
}
