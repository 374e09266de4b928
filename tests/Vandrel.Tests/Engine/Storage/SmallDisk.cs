using Vandrel.Desktop.Tests;

namespace Vandrel.Tests;

/// <summary>A disk of a few kilobytes in a folder of one test's own: one that fills up for real, as a player's may.</summary>
sealed class SmallDisk : IDisposable
{
    readonly TempFolder folder = new();

    public SmallDisk(int kilobytes) => Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "vandrel-test", folder.Path);

    /// <summary>Mounting one takes root, on Linux.</summary>
    public static bool CanMount => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    public string Path => folder.Path;

    public string this[string name] => folder[name];

    /// <summary>Takes all the room that is left, with a file of this name.</summary>
    public void Fill(string name)
    {
        using var file = new FileStream(folder[name], FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        for (var full = false; !full;)
        {
            try
            {
                file.Write(block);
            }
            catch (IOException)
            {
                full = true;
            }
        }
    }

    public void Dispose()
    {
        Run("umount", folder.Path);
        folder.Dispose();
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = new ChildProcess(program, arguments);
        if (process.WaitForExit() != 0) throw new PlayException($"{program} failed: {process}");
    }
}
