namespace Vandrel.Common;

public sealed partial class UserDataManager
{
    public bool IsFirst() => !Store.HasKey(SaveKey);

    /// <summary>Adopts the saved record, repaired if need be, or else the backup's. False when there is none to be had.</summary>
    public bool Load()
    {
        if (IsFirst()) return false;
        var text = Store.GetText(SaveKey);
        var isLoaded = TryAdopt(text, Store.GetBackupString(SaveKey), Store.GetString(SaveStamp.Key)) || Rescue(text);
        CreditedReceipts = [.. Store.GetString(ReceiptsKey).Split('\n', StringSplitOptions.RemoveEmptyEntries)];
        return isLoaded;
    }

    /// <summary>
    /// An unfinished tutorial starts over from a new game. A record that shows play past it (the guide quest, which follows
    /// the tutorial, has begun, or a level has been reached) has only lost its flag, so the save is kept aside first.
    /// </summary>
    public void RestartTutorial()
    {
        if (data.guideQuestData.Value is { isFirst.Value: false } || data.lv.Value > 1)
        {
            Log.Warning("The tutorial starts over, though the save shows play past it.");
            SaveRescue.Keep(Store.GetText(SaveKey), "before-tutorial");
        }
        Init();
    }

    /// <summary>
    /// Goes back to a blank record, unsaved until the next load. Without the world no tank fills, so a save from the title
    /// scene would date the record later than its fuel; and a purchase that arrives there must wait for a game to go into.
    /// </summary>
    public void Unload()
    {
        data = new UserData();
        Init();
        Dispose();
    }

    /// <param name="backup">The backup's text, to take a value from that does not fit in this one.</param>
    /// <param name="stamp">The <see cref="SaveStamp"/> written beside this text.</param>
    bool TryAdopt(string text, string? backup, string? stamp)
    {
        Log.Info("Userdata Load : " + text);
        if (!SaveText.TryRead(text, backup, out var loaded, out var error, out var misfits))
        {
            Log.Warning("load fail !!!! : " + error);
            return false;
        }
        Repair(loaded, text, misfits);
        SaveRepair.OrPassOver("Moving the waits with the clock", () => ClockSetBack.AtLoad(loaded, stamp));
        data = loaded;
        Subscribe();
        return true;
    }

    static void Repair(UserData loaded, string text, IReadOnlyList<Misfit> misfits)
    {
        // An unfinished tutorial wipes the game. A save that has only lost this flag, and is plainly past it, is spared that.
        var hasLostFlag = !text.Contains($"\"{nameof(loaded.hasTutorial)}\"")
            || misfits.Any(misfit => misfit.Path == nameof(loaded.hasTutorial));
        if (hasLostFlag && loaded.guideQuestData.Value is { isFirst.Value: false }) loaded.hasTutorial.Value = false;
        foreach (var repair in misfits.Select(misfit => $"{misfit}").Concat(SaveRepair.Run(loaded)))
            Log.Warning("Save repaired: " + repair);
        // Comparing the texts also catches what reading passed over: members that are missing, or that name no field.
        if (SaveText.Write(loaded) != text) SaveRescue.Keep(text, "before-repair");
    }

    bool Rescue(string unreadable)
    {
        var keptAt = SaveRescue.Keep(unreadable, "unreadable");
        var backup = Store.GetBackupString(SaveKey);
        var usedBackup = backup is not null && TryAdopt(backup, null, Store.GetBackupString(SaveStamp.Key));
        if (usedBackup) SaveRescue.RestoreBackup();
        else
        {
            if (backup is not null) SaveRescue.Keep(backup, "unreadable");
            Delete();
        }
        SaveRescue.Pending = new RescueReport(usedBackup, keptAt);
        return usedBackup;
    }
}
