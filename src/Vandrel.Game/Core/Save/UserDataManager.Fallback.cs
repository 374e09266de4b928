namespace Vandrel.Common;

// After a start that could not build the world from the save, the next one takes the backup's save, and then a new game.
public sealed partial class UserDataManager
{
    /// <summary>What the starts of this run load: 0 the save, 1 the backup's save, 2 a new game.</summary>
    int fallback;

    /// <summary>The starts that failed on what <see cref="fallback"/> names.</summary>
    int failedStarts;

    /// <summary>The last load left something out, or passed over a repair that threw, so a failure may well be the save's.</summary>
    bool isSuspect;

    /// <summary>
    /// Notes that the world could not be built from the record that was loaded. A save that the load found whole is tried
    /// once more, since what failed may have been something else, such as a sound device; one that it did not, is not.
    /// </summary>
    public void NoteFailedStart()
    {
        if (++failedStarts < (isSuspect ? 1 : 2)) return;
        (fallback, failedStarts) = (fallback + 1, 0);
        Log.Warning(fallback == 1
            ? "The world could not be built from the save, so the next start takes the backup's."
            : "The world could not be built from the backup's save either, so the next start begins a new game.");
    }

    /// <summary>Puts the save aside and takes the backup's, where that reads and is another, or else begins a new game.</summary>
    bool LoadInstead(string text, out IReadOnlyList<Misfit> misfits)
    {
        misfits = [];
        var (file, backupFile) = Store.KeepAsOpened("unstartable");
        var keptAt = file ?? SaveRescue.Keep(text, "unstartable");
        var backup = Store.GetBackupString(SaveKey);
        if (fallback == 1 && backup is not null && backup != text
            && TryAdopt(backup, null, Store.GetBackupString(SaveStamp.Key), out misfits))
        {
            SaveRescue.RestoreBackup();
            SaveRescue.Pending = new RescueReport(RescueOutcome.Restored, keptAt) { BackupKeptAt = backupFile };
            return true;
        }
        fallback = 2;
        Delete();
        SaveRescue.Pending = new RescueReport(RescueOutcome.Lost, keptAt) { BackupKeptAt = backupFile };
        return false;
    }
}
