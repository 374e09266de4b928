namespace Vandrel.Desktop;

/// <summary>The player's folder and its log, held for one run so that no second copy of the game can save over it.</summary>
sealed class DataFolder : IDisposable
{
    // The system lets go of the lock however the process ends, so a crash never leaves the folder barred.
    readonly FileStream claim;
    readonly BoundedLog log;

    public DataFolder(string path)
    {
        FullPath = Path.GetFullPath(path);
        claim = Claim(FullPath);
        log = new BoundedLog(LogPath);
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vandrel");

    public string FullPath { get; }
    public string LogPath => Path.Combine(FullPath, "vandrel.log");

    public void Log(LogLevel level, string message) =>
        log.Append(FormattableString.Invariant($"{SystemClock.Instance.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level}: {message}"));

    public void Dispose()
    {
        log.Dispose();
        claim.Dispose();
    }

    static FileStream Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "vandrel.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            throw new LaunchException($"The game is already running on the data folder {folder}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot use the data folder {folder}: {e.Message}");
        }
    }

    // A sharing violation on Windows, EWOULDBLOCK elsewhere.
    static bool IsHeldByAnother(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);
}
