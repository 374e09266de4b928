using Vandrel.Desktop.Tests;

namespace Vandrel.Tests;

/// <summary>A disk of a few kilobytes in a folder of one test's own: one that fills up for real, as a player's may.</summary>
public sealed class SmallDisk : IDisposable
{
    readonly TempFolder? owned;

    /// <param name="path">Where the disk is put: a new folder by default, or else one that is then made if need be.</param>
    public SmallDisk(int kilobytes, string? path = null)
    {
        Path = path ?? (owned = new TempFolder()).Path;
        Directory.CreateDirectory(Path);
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "vandrel-test", Path);
    }

    /// <summary>Mounting one takes root, on Linux.</summary>
    public static bool CanMount => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    public string Path { get; }

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>Takes all the room that is left but this much, with a file of this name.</summary>
    public void Fill(string name, int kilobytesLeft = 0)
    {
        using var file = new FileStream(this[name], FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[1024];
        try
        {
            while (new DriveInfo(Path).AvailableFreeSpace > kilobytesLeft * 1024L) file.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Dispose()
    {
        Run("umount", "--lazy", Path);
        owned?.Dispose();
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = new ChildProcess(program, arguments);
        if (process.WaitForExit() != 0) throw new PlayException($"{program} failed: {process}");
    }
}
