using System.ComponentModel;
using System.Diagnostics;

namespace Vandrel.Desktop;

/// <summary>Hands links to the system's opener as one argument, never through a shell.</summary>
sealed class SystemLinkOpener(string dataDir) : ILinkOpener
{
    public bool Open(string url)
    {
        Uri.TryCreate(url, UriKind.Absolute, out var link);
        if (link is { Scheme: "http" or "https" or "mailto" }) return Start(link.AbsoluteUri);
        Log.Warning($"Not opening '{url}': only web and mail addresses are allowed.");
        return false;
    }

    public bool OpenPage(string asset)
    {
        // A browser cannot look inside the executable, so it is given a copy.
        var copy = Path.Combine(dataDir, Path.GetFileName(asset));
        var page = Assets.ReadText(asset);
        try
        {
            File.WriteAllText(copy, page);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot show {copy}: {e.Message}");
            return false;
        }
        return Start(copy);
    }

    /// <summary>False where the opener could not be started; what becomes of the link after that is the system's.</summary>
    static bool Start(string target)
    {
        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", target])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [target]);
        try
        {
            Process.Start(opener)?.Dispose();
            return true;
        }
        catch (Win32Exception e)
        {
            Log.Warning($"Cannot open {target}, because {opener.FileName} did not start: {e.Message}");
            return false;
        }
    }
}
