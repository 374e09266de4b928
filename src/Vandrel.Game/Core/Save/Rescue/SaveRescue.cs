using System.Security.Cryptography;
using System.Text;

namespace Vandrel.Common;

/// <summary>Keeps damaged saves out of harm's way, and remembers to tell the player until they have been told.</summary>
public static class SaveRescue
{
    internal const string KeptAtKey = "rescueKeptAt", UsedBackupKey = "rescueUsedBackup";

    static Preferences Store => App.Current.Preferences;
    static string StorePath => Path.Combine(App.Current.DataDir, Preferences.FileName);

    /// <summary>What the player has not been told yet. It is stored, so leaving the game early does not lose it.</summary>
    public static RescueReport? Pending
    {
        get => Store.HasKey(KeptAtKey) ? new RescueReport(Store.GetInt(UsedBackupKey) == 1, Store.GetString(KeptAtKey)) : null;
        set
        {
            if (value is null)
            {
                Store.Delete(KeptAtKey);
                Store.Delete(UsedBackupKey);
                return;
            }
            Store.SetInt(UsedBackupKey, value.UsedBackup ? 1 : 0);
            Store.SetString(KeptAtKey, value.KeptAt);
        }
    }

    /// <summary>Reports the damage that the store met when it opened the file that holds the save.</summary>
    public static void NoteDamagedStore()
    {
        if (!Store.SpoiledKeys.IsEmpty) Store.KeepAsOpened("spoiled-key");
        if (Store.Origin is PreferencesOrigin.Backup or PreferencesOrigin.Lost)
            Pending = new RescueReport(Store.HasKey(UserDataManager.SaveKey), Store.DamagedFile ?? App.Current.DataDir);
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
        Pending = new RescueReport(UsedBackup: true, Keep(File.ReadAllText(StorePath), "missing"));
        RestoreBackup();
    }
}
