using System.Collections.Immutable;

namespace Vandrel.Engine;

/// <summary>
/// The key-value store that outlives a run. A change is in memory at once and on disk within a second, written by another
/// thread. <c>log</c> may be called from that thread.
/// </summary>
public sealed class Preferences : IDisposable
{
    public const string FileName = "preferences.json";

    static readonly TimeSpan WriteDelay = TimeSpan.FromMilliseconds(250), RetryDelay = TimeSpan.FromSeconds(1);

    readonly PreferencesFile file;
    readonly Action<LogLevel, string> log;
    readonly ImmutableDictionary<string, object> backup;
    readonly Timer writer;
    readonly Lock writing = new();

    // Each change makes a new dictionary, so the writer takes its snapshot without ever holding up a frame.
    volatile ImmutableDictionary<string, object> values;
    ImmutableDictionary<string, object>? written;
    int writeIsDue;
    volatile PreferencesFault fault;
    volatile string? recordFile;
    (string? File, string? Backup)? keptAsOpened;
    bool disposed, hasWritten;

    /// <param name="knownKeys">
    /// The keys that the program stores, so that one whose name the disk spoiled can be found: see <see cref="SpoiledKeys"/>.
    /// </param>
    public Preferences(string dataDir, Action<LogLevel, string> log, IReadOnlyCollection<string>? knownKeys = null)
        : this(dataDir, log, knownKeys, disk: null)
    {
    }

    /// <param name="disk">What each write goes through on its way to the file; by default, nothing.</param>
    internal Preferences(
        string dataDir, Action<LogLevel, string> log, IReadOnlyCollection<string>? knownKeys, Func<Stream, Stream>? disk)
    {
        this.log = log;
        file = new PreferencesFile(Path.Combine(dataDir, FileName), new PreferencesReader(knownKeys ?? [], log),
            new PreferencesSwap(log, disk ?? (stream => stream)), log);
        writer = new Timer(_ => WriteWhenDue());
        (Origin, values, backup, SpoiledKeys) = file.Open();
        recordFile = Origin switch
        {
            PreferencesOrigin.File => file.FilePath,
            PreferencesOrigin.Backup => file.BackupPath,
            _ => null,
        };
        if (Origin == PreferencesOrigin.Backup) WriteAfter(WriteDelay);
        else written = values;
    }

    /// <summary>What happened at opening, so that the player can be told of a recovery or a loss.</summary>
    public PreferencesOrigin Origin { get; }

    /// <summary>
    /// The known keys whose values the file in use held only under names that the disk spoiled, and which they are now
    /// under. The first write stores them so, without the spoiled names; <see cref="KeepAsOpened"/> keeps the file as it was.
    /// </summary>
    public ImmutableArray<string> SpoiledKeys { get; }

    /// <summary>The name that the file which could not be read at opening is kept under; null when there was none.</summary>
    public string? DamagedFile => file.FirstDamaged;

    /// <summary>
    /// The file on the disk that holds what was stored last: the file itself, or the backup while it stands in for the file
    /// and nothing has been written yet. Null while no file holds it: before the first write of a new or lost store, or after
    /// a <see cref="Restore"/> from a backup that a write had replaced. Safe from any thread.
    /// </summary>
    public string? RecordFile => recordFile;

    /// <summary>
    /// Whether the files on the disk are as they were when the store was opened, and stay so: nothing has been written
    /// since, and nothing waits to be. Safe from any thread.
    /// </summary>
    public bool IsAsOpened
    {
        get
        {
            lock (writing) return !hasWritten && values == written;
        }
    }

    /// <summary>Why the latest write failed, until one succeeds; so that the player can be told. Safe from any thread.</summary>
    public PreferencesFault Fault => fault;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>The value as text, whatever kind of JSON value it is.</summary>
    public string GetText(string key) => values.GetValueOrDefault(key)?.ToString() ?? "";

    /// <summary>The text that the backup held at opening: something to try when the current one makes no sense.</summary>
    public string? GetBackupString(string key) => backup.GetValueOrDefault(key) as string;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>Where a damaged file that is kept under this name is now: the first write moves it there.</summary>
    public string PlaceOf(string keptAs) => file.PlaceOf(keptAs);

    public void SetString(string key, string value) => Change(values.SetItem(key, value));

    /// <summary>Changes several keys as one, so that no file ever holds only some of them. Null removes a key.</summary>
    public void SetTogether(params (string Key, string? Value)[] entries) => Change(entries.Aggregate(values,
        (all, entry) => entry.Value is null ? all.Remove(entry.Key) : all.SetItem(entry.Key, entry.Value)));

    public void SetInt(string key, int value) => Change(values.SetItem(key, value));

    public void Delete(string key) => Change(values.Remove(key));

    /// <summary>
    /// Puts these keys back as the backup held them at opening, and removes those that it lacked. Until the next write they
    /// are on the disk in the backup alone, and nowhere if a write has replaced it since.
    /// </summary>
    public void Restore(params string[] keys)
    {
        // Under the writer's lock, so that a write begun before cannot be taken for one that holds them.
        lock (writing)
        {
            var restored = keys.Aggregate(values,
                (all, key) => backup.TryGetValue(key, out var value) ? all.SetItem(key, value) : all.Remove(key));
            if (restored == values) return;
            Change(restored);
            recordFile = hasWritten ? null : file.BackupPath;
        }
    }

    /// <summary>
    /// Keeps the file and its backup as the store read them when it opened, beside them under names of their own
    /// (<c>preferences.json.CONDITION-N</c>, <c>preferences.json.bak.CONDITION-N</c>), so that what a reader of them left
    /// out is not lost to the writes that follow. Done at once, on this thread, and once in a run: asked again, for whatever
    /// condition, it answers where they were kept the first time, since the bytes are the same. Null for a file that was not
    /// there or could not be kept.
    /// </summary>
    public (string? File, string? Backup) KeepAsOpened(string condition)
    {
        lock (writing)
        {
            if (keptAsOpened is { } kept) return kept;
            var (current, previous) = file.AsOpened;
            keptAsOpened = kept = (Keep(current, FileName), Keep(previous, FileName + ".bak"));
            return kept;

            string? Keep(byte[]? bytes, string name)
            {
                if (bytes is null) return null;
                var place = file.Keep(bytes, $"{name}.{condition}");
                if (place is not null) log(LogLevel.Warning, $"{name} as it was opened is kept as {Path.GetFileName(place)}.");
                return place;
            }
        }
    }

    /// <summary>Writes now, on this thread, what is not on disk yet. False when that failed; it is then tried again.</summary>
    public bool Flush()
    {
        lock (writing)
        {
            var snapshot = values;
            if (disposed || snapshot == written) return snapshot == written;
            try
            {
                file.Write(snapshot);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (fault == PreferencesFault.None) log(LogLevel.Error, $"Could not write {FileName}; trying again. {e.Message}");
                fault = FaultOf(e);
                WriteAfter(RetryDelay);
                return false;
            }

            if (fault != PreferencesFault.None) log(LogLevel.Info, $"{FileName} has been written after all.");
            (written, fault, recordFile, hasWritten) = (snapshot, PreferencesFault.None, file.FilePath, true);
            return true;
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            Flush();
            disposed = true;
            writer.Dispose();
        }
    }

    // The system's own codes: ENOSPC and EDQUOT, EROFS, and their counterparts on Windows.
    static PreferencesFault FaultOf(Exception e) => e switch
    {
        DraftNotKeptException cut => cut.IsCutShort ? PreferencesFault.DiskFull : PreferencesFault.Other,
        IOException { HResult: 28 or 122 or unchecked((int)0x80070070) or unchecked((int)0x80070027) }
            => PreferencesFault.DiskFull,
        UnauthorizedAccessException or IOException { HResult: 30 or unchecked((int)0x80070013) } => PreferencesFault.ReadOnly,
        _ => PreferencesFault.Other,
    };

    void Change(ImmutableDictionary<string, object> changed)
    {
        if (changed == values) return;
        values = changed;
        WriteAfter(WriteDelay);
    }

    // A write that is already due is never put off, so a stream of changes cannot starve it.
    void WriteAfter(TimeSpan delay)
    {
        if (Interlocked.Exchange(ref writeIsDue, 1) == 0) writer.Change(delay, Timeout.InfiniteTimeSpan);
    }

    void WriteWhenDue()
    {
        Interlocked.Exchange(ref writeIsDue, 0);
        Flush();
    }
}
