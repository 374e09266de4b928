using System.ComponentModel;
using System.Diagnostics;

namespace Vandrel.Desktop;

/// <summary>Hands links to the system's opener as one argument, never through a shell.</summary>
sealed class SystemLinkOpener(string dataDir) : ILinkOpener
{
    /// <summary>
    /// How long the opener has to say that it found no program for a link. One that takes longer is taken to have found one:
    /// some wait for the browser that they started to close.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public void Open(string url, Action failed)
    {
        Uri.TryCreate(url, UriKind.Absolute, out var link);
        if (link is { Scheme: "http" or "https" or "mailto" })
        {
            Start(link.AbsoluteUri, failed);
            return;
        }
        Log.Warning($"Not opening '{url}': only web and mail addresses are allowed.");
        failed();
    }

    public void OpenPage(string asset, Action<string?> failed)
    {
        // A browser cannot look inside the executable, so it is given a copy, which the player can also find by hand.
        var copy = Path.Combine(dataDir, Path.GetFileName(asset));
        try
        {
            File.WriteAllText(copy, Assets.ReadText(asset));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot show {copy}: {e.Message}");
            failed(null);
            return;
        }
        Start(copy, () => failed(copy));
    }

    /// <summary>
    /// Starts the opener, and waits for it in the background a while: one that starts but finds no program for the link
    /// says so only by its exit code.
    /// </summary>
    static void Start(string target, Action failed)
    {
        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", target])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [target]);
        Process process;
        try
        {
            process = Process.Start(opener)!;
        }
        catch (Win32Exception e)
        {
            Log.Warning($"Cannot open {target}, because {opener.FileName} did not start: {e.Message}");
            failed();
            return;
        }
        Background.Run(() => ExitCode(process), code =>
        {
            if (code is null or 0) return;
            Log.Warning($"Cannot open {target}, because {opener.FileName} could not hand it to a program (exit code {code}).");
            failed();
        });
    }

    /// <summary>Null while the opener is still at work after <see cref="Patience"/>.</summary>
    static int? ExitCode(Process process)
    {
        using (process) return process.WaitForExit(Patience) ? process.ExitCode : null;
    }
}
