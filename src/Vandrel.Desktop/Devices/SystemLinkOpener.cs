using System.ComponentModel;
using System.Diagnostics;

namespace Vandrel.Desktop;

/// <summary>Hands links to the system's opener as one argument, never through a shell.</summary>
sealed class SystemLinkOpener(string dataDir) : ILinkOpener
{
    public void Open(string url)
    {
        Uri.TryCreate(url, UriKind.Absolute, out var link);
        if (link is { Scheme: "http" or "https" or "mailto" }) Start(link.AbsoluteUri);
        else Log.Warning($"Not opening '{url}': only web and mail addresses are allowed.");
    }

    public void OpenPage(string asset)
    {
        // A browser cannot look inside the executable, so it is given a copy.
        var copy = Path.Combine(dataDir, Path.GetFileName(asset));
        var page = Assets.ReadText(asset);
        try
        {
            File.WriteAllText(copy, page);
            Start(copy);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot show {copy}: {e.Message}");
        }
    }

    static void Start(string target)
    {
        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", target])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [target]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception e)
        {
            Log.Warning($"Cannot open {target}, because {opener.FileName} did not start: {e.Message}");
        }
    }
}
