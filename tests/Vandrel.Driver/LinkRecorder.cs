namespace Vandrel.Tests;

/// <summary>A browser that only notes what it is asked to open, or that a system without one refuses.</summary>
public sealed class LinkRecorder : ILinkOpener
{
    public List<string> Opened { get; } = [];

    /// <summary>Whether it opens nothing, as where no program could be started for a link.</summary>
    public bool Refuses { get; set; }

    /// <summary>Where a refused page is said to be kept for reading by hand.</summary>
    public static string PageCopy(string asset) => $"copies/{asset}";

    public void Open(string url, Action failed)
    {
        if (Refuses) failed();
        else Opened.Add(url);
    }

    public void OpenPage(string asset, Action<string?> failed)
    {
        if (Refuses) failed(PageCopy(asset));
        else Opened.Add(asset);
    }
}
