using System.Collections.Immutable;
using Values = System.Collections.Immutable.ImmutableDictionary<string, object>;

namespace Vandrel.Engine;

/// <summary>
/// The store's files in its folder: the file, the previous good one beside it as a backup, the damaged ones kept out of
/// harm's way, and copies kept beside. When the file is a link, the file that it names is the one read and written, and
/// its backup, draft and damaged copies lie beside that.
/// </summary>
sealed class PreferencesFile(string path, PreferencesReader reader, PreferencesSwap swap, Action<LogLevel, string> log)
{
    // Files that could not be read, and the names that they are to be kept under. They are moved there by the first write,
    // which would otherwise harm them; a run that ends before it leaves them to be found, and named the same, by the next.
    // The writer's thread moves them, while the game may ask where they are.
    volatile ImmutableList<(string File, string Aside)> damaged = [];

    public string FilePath => path;

    /// <summary>The backup of the file that was opened.</summary>
    public string BackupPath { get; private set; } = path + ".bak";

    /// <summary>The bytes of the file and of its backup as <see cref="Open"/> read them; null where there was none.</summary>
    public (byte[]? File, byte[]? Backup) AsOpened { get; private set; }

    /// <summary>Where the first file that could not be read is kept.</summary>
    public string? FirstDamaged { get; private set; }

    /// <summary>Where a damaged file that is to be kept under this name is now.</summary>
    public string PlaceOf(string aside) => damaged.Where(it => it.Aside == aside).Select(it => it.File).FirstOrDefault() ?? aside;

    /// <summary>
    /// Reads the file and its backup: where the values come from, the file's or else the backup's, the backup's, and the
    /// known keys that the values were found under spoiled names.
    /// </summary>
    public (PreferencesOrigin Origin, Values Current, Values Backup, ImmutableArray<string> Respelled) Open()
    {
        var target = PreferencesSwap.TargetOf(path);
        swap.RemoveStaleDraft(target);
        BackupPath = target + ".bak";
        var current = Read(target);
        var backup = Read(BackupPath);
        AsOpened = (current.Bytes, backup.Bytes);
        var origin = current.Values is not null ? PreferencesOrigin.File
            : backup.Values is not null ? PreferencesOrigin.Backup
            : damaged.Count > 0 ? PreferencesOrigin.Lost
            : PreferencesOrigin.New;
        if (origin == PreferencesOrigin.Backup) log(LogLevel.Warning, $"Using {Path.GetFileName(BackupPath)}.");
        var used = origin == PreferencesOrigin.Backup ? backup : current;
        return (origin, used.Values ?? Values.Empty, backup.Values ?? Values.Empty, used.Respelled);
    }

    /// <summary>Writes the values in the file's place. Whenever this is cut short, the old file or the new one is whole.</summary>
    public void Write(Values values) => swap.Write(path, PreferencesWriter.Write(values), SetDamagedAside);

    /// <summary>
    /// Writes the bytes to a new file beside the store's, named after <paramref name="name"/> and the first free number, and
    /// says where; null when the disk did not take them, which is logged.
    /// </summary>
    public string? Keep(ReadOnlySpan<byte> bytes, string name)
    {
        var kept = FreeName(Path.Combine(Path.GetDirectoryName(path)!, name));
        try
        {
            using (var file = new FileStream(kept, FileMode.CreateNew))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            return kept;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log(LogLevel.Error, $"Could not keep {Path.GetFileName(kept)}. {e.Message}");
            try
            {
                File.Delete(kept);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                log(LogLevel.Warning, $"Could not remove the unfinished {Path.GetFileName(kept)}. {again.Message}");
            }
            return null;
        }
    }

    static string FreeName(string stem) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{stem}-{n}").First(name => !Path.Exists(name));

    (Values? Values, byte[]? Bytes, ImmutableArray<string> Respelled) Read(string file)
    {
        if (!File.Exists(file)) return (null, null, []);
        byte[]? bytes = null;
        try
        {
            bytes = File.ReadAllBytes(file);
            var (values, respelled) = reader.Read(bytes, Path.GetFileName(file));
            return (values, bytes, respelled);
        }
        catch (Exception e)
        {
            // Whatever it is, from a size beyond any array to a failing disk, the file is kept and the backup is tried.
            log(LogLevel.Warning, $"{Path.GetFileName(file)} cannot be read. {e.Message}");
            var aside = FreeName($"{file}.damaged");
            damaged = damaged.Add((file, aside));
            FirstDamaged ??= aside;
            return (null, bytes, []);
        }
    }

    void SetDamagedAside()
    {
        while (damaged is [var (file, aside), ..])
        {
            if (File.Exists(file)) File.Move(file, aside);
            damaged = damaged.RemoveAt(0);
            log(LogLevel.Warning, $"The damaged file is kept as {Path.GetFileName(aside)}.");
        }
    }
}
