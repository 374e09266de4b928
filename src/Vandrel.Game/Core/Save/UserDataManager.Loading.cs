namespace Vandrel.Common;

public sealed partial class UserDataManager
{
    public bool IsFirst() => !Store.HasKey(SaveKey);

    /// <summary>Adopts the saved record, repaired if need be, or else the backup's. False when there is none to be had.</summary>
    public bool Load()
    {
        if (IsFirst()) return false;
        var text = Store.GetText(SaveKey);
        var passedOver = SaveRepair.PassedOver;
        var isLoaded = fallback > 0 ? LoadInstead(text, out var misfits)
            : TryAdopt(text, Store.GetBackupString(SaveKey), Store.GetString(SaveStamp.Key), out misfits)
              || Rescue(text, out misfits);
        isSuspect = misfits.Count > 0 || SaveRepair.PassedOver > passedOver;
        SaveRescue.NoteMended(misfits);
        CreditedReceipts = [.. Store.GetString(ReceiptsKey).Split('\n', StringSplitOptions.RemoveEmptyEntries)];
        return isLoaded;
    }

    /// <summary>
    /// An unfinished tutorial starts over from a new game. A record that shows play past it (the guide quest, which follows
    /// the tutorial, has begun, or a level has been reached) has only lost its flag, so the save is kept aside first, and the
    /// player is told where.
    /// </summary>
    public void RestartTutorial()
    {
        string? keptAt = null;
        if (data.guideQuestData.Value is { isFirst.Value: false } || data.lv.Value > 1)
        {
            Log.Warning("The tutorial starts over, though the save shows play past it.");
            keptAt = SaveRescue.Keep(Store.GetText(SaveKey), "before-tutorial");
        }
        SaveRescue.NoteTutorialRestarted(keptAt);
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

    /// <param name="backup">The backup's text, to take a value from that this one lacks or cannot hold.</param>
    /// <param name="stamp">The <see cref="SaveStamp"/> written beside this text.</param>
    /// <param name="misfits">What the record lacked or could not hold, and what stands in for it.</param>
    bool TryAdopt(string text, string? backup, string? stamp, out IReadOnlyList<Misfit> misfits)
    {
        Log.Info("Userdata Load : " + text);
        if (!SaveText.TryRead(text, backup, out var loaded, out var error, out misfits))
        {
            Log.Warning("load fail !!!! : " + error);
            return false;
        }
        var earlier = backup is not null && SaveText.TryRead(backup, out var read, out _) ? read : null;
        misfits = [.. misfits, .. Repair(loaded, text, misfits, earlier)];
        SaveRepair.OrPassOver("Moving the waits with the clock", () => ClockSetBack.AtLoad(loaded, stamp));
        data = loaded;
        Subscribe();
        return true;
    }

    /// <returns>The values out of the game's range that the backup's record gave back.</returns>
    static IReadOnlyList<Misfit> Repair(UserData loaded, string text, IReadOnlyList<Misfit> misfits, UserData? backup)
    {
        // An unfinished tutorial wipes the game. A save that has only lost this flag, and is plainly past it, is spared that.
        var hasLostFlag = !text.Contains($"\"{nameof(loaded.hasTutorial)}\"")
            || misfits.Any(misfit => misfit.Path == nameof(loaded.hasTutorial));
        if (hasLostFlag && loaded.guideQuestData.Value is { isFirst.Value: false }) loaded.hasTutorial.Value = false;
        var repairs = SaveRepair.Run(loaded, backup, out var fromBackup);
        foreach (var repair in misfits.Select(misfit => $"{misfit}").Concat(repairs)) Log.Warning("Save repaired: " + repair);
        // Comparing the texts also catches what reading passed over: members that name no field, say.
        if (SaveText.Write(loaded) != text) SaveRescue.Keep(text, SaveRescue.BeforeRepair);
        return fromBackup;
    }

    /// <param name="misfits">What the backup's record lacked or could not hold, where it stands in.</param>
    bool Rescue(string unreadable, out IReadOnlyList<Misfit> misfits)
    {
        var keptAt = SaveRescue.Keep(unreadable, "unreadable");
        var backup = Store.GetBackupString(SaveKey);
        misfits = [];
        var usedBackup = backup is not null && TryAdopt(backup, null, Store.GetBackupString(SaveStamp.Key), out misfits);
        if (usedBackup) SaveRescue.RestoreBackup();
        else
        {
            if (backup is not null) SaveRescue.Keep(backup, "unreadable");
            Delete();
        }
        SaveRescue.Pending = new RescueReport(usedBackup ? RescueOutcome.Restored : RescueOutcome.Lost, keptAt);
        return usedBackup;
    }
}
