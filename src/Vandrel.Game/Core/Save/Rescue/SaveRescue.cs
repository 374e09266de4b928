using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vandrel.Common;

/// <summary>Keeps damaged saves out of harm's way, and remembers to tell the player until they have been told.</summary>
public static class SaveRescue
{
    internal const string KeptAtKey = "rescueKeptAt", UsedBackupKey = "rescueUsedBackup", BackupKeptAtKey = "rescueBackupKeptAt",
        CameBackKey = "rescueCameBack", LostKey = "rescueLost";

    /// <summary>What the files that a load left something out of are kept as, beside the store's own.</summary>
    public const string BeforeRepair = "before-repair";

    static Preferences Store => App.Current.Preferences;
    static string StorePath => Path.Combine(App.Current.DataDir, Preferences.FileName);

    /// <summary>What the player has not been told yet. It is stored, so leaving the game early does not lose it.</summary>
    public static RescueReport? Pending
    {
        get => Store.HasKey(KeptAtKey)
            ? new RescueReport((RescueOutcome)Number(Store.GetText(UsedBackupKey)), Store.GetString(KeptAtKey))
            {
                BackupKeptAt = Store.HasKey(BackupKeptAtKey) ? Store.GetString(BackupKeptAtKey) : null,
                CameBack = TermsAt(CameBackKey),
                Lost = TermsAt(LostKey),
            }
            : null;
        set => Store.SetTogether(
            (UsedBackupKey, value is null ? null : ((int)value.Outcome).ToString(CultureInfo.InvariantCulture)),
            (KeptAtKey, value?.KeptAt),
            (BackupKeptAtKey, value?.BackupKeptAt),
            (CameBackKey, value is { CameBack.Count: > 0 } ? string.Join(',', value.CameBack) : null),
            (LostKey, value is { Lost.Count: > 0 } ? string.Join(',', value.Lost) : null));
    }

    /// <summary>
    /// Tells the player, once the game is up, what the load took from the backup and what it left out; and keeps both files
    /// as the store opened them, before any write can replace what the load left out. A report that waits already, of the
    /// file that could not be read, takes these in.
    /// </summary>
    public static void NoteMended(IReadOnlyList<Misfit> misfits)
    {
        var cameBack = SaveAreas.Of(misfits.Where(misfit => misfit.FromBackup).Select(misfit => misfit.Path));
        var lost = SaveAreas.Of(misfits.Where(misfit => misfit.IsLost).Select(misfit => misfit.Path));
        if (cameBack.Count + lost.Count == 0) return;
        if (Pending is { } waiting)
        {
            Pending = waiting with { CameBack = [.. waiting.CameBack.Union(cameBack)], Lost = [.. waiting.Lost.Union(lost)] };
            return;
        }
        var (file, backup) = Store.KeepAsOpened(BeforeRepair);
        Pending = new RescueReport(RescueOutcome.Mended, file ?? Keep(Store.GetText(UserDataManager.SaveKey), BeforeRepair))
        {
            BackupKeptAt = backup,
            CameBack = cameBack,
            Lost = lost,
        };
    }

    /// <summary>
    /// Tells the player that the tutorial starts over from a new game, and where the save that showed play past it is kept
    /// (<paramref name="keptAt"/>; null where it showed none). A load that has been told of already is told with it, since
    /// what came back of it is gone with the new game.
    /// </summary>
    public static void NoteTutorialRestarted(string? keptAt) => Pending = Pending switch
    {
        { Outcome: RescueOutcome.Mended } mended =>
            mended with { Outcome = RescueOutcome.TutorialRestarted, CameBack = [], Lost = [] },
        // The loss of the file that held the save says more, and the tutorial follows from it.
        { } waiting => waiting,
        null when keptAt is not null => new RescueReport(RescueOutcome.TutorialRestarted, keptAt),
        null => null,
    };

    static IReadOnlyList<int> TermsAt(string key) =>
        [.. Store.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Number)
            .Select(term => term == 0 ? Terms.AreaOther : term)];

    // A report that the disk spoiled is told as the least that it can be: a loss, of what the game cannot name.
    static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Reports the damage that the store met when it opened the file that holds the save.</summary>
    public static void NoteDamagedStore()
    {
        if (!Store.SpoiledKeys.IsEmpty) Store.KeepAsOpened("spoiled-key");
        if (Store.Origin is PreferencesOrigin.Backup or PreferencesOrigin.Lost)
            Pending = new RescueReport(Store.HasKey(UserDataManager.SaveKey) ? RescueOutcome.Restored : RescueOutcome.Lost,
                Store.DamagedFile ?? App.Current.DataDir);
        else if (!Store.HasKey(UserDataManager.SaveKey)) RestoreVanishedSave();
    }

    /// <summary>Puts the text in a file and says where. The name follows from the text, so none replaces another.</summary>
    public static string Keep(string text, string condition)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var name = $"{UserDataManager.SaveKey}-{condition}-{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 4)}";
        var path = Path.Combine(App.Current.DataDir, name + ".txt");
        try
        {
            using var file = File.Create(path);
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // In the store, the text reaches the disk no later than whatever takes its place there.
            Log.Warning($"Could not write {path}. {exception.Message}");
            Store.SetString(name, text);
            DropUnfinished(path);
            path = StorePath;
        }
        Log.Warning($"The save as it was is kept in {path}.");
        return path;
    }

    // A full disk lets the file be made but not filled, and an empty file would pass for what was kept.
    static void DropUnfinished(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove the unfinished {path}. {exception.Message}");
        }
    }

    /// <summary>
    /// The receipts go back with the save: a pending purchase that only the lost one was paid must be paid again.
    /// </summary>
    public static void RestoreBackup() => Store.Restore(UserDataManager.SaveKey, UserDataManager.ReceiptsKey);

    /// <summary>
    /// A file that reads well but has lost its save would pass for a new game, whose first write ends the backup.
    /// </summary>
    static void RestoreVanishedSave()
    {
        if (Store.GetBackupString(UserDataManager.SaveKey) is not { } backup || !SaveText.TryRead(backup, out _, out _)) return;
        Pending = new RescueReport(RescueOutcome.Restored, Keep(File.ReadAllText(StorePath), "missing"));
        RestoreBackup();
    }
}
