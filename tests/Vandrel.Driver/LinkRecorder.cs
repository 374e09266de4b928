namespace Vandrel.Tests;

/// <summary>A browser that only notes what it is asked to open, or that a system without one refuses.</summary>
public sealed class LinkRecorder : ILinkOpener
{
    public List<string> Opened { get; } = [];

    /// <summary>Whether it opens nothing, as where no program could be started for a link.</summary>
    public bool Refuses { get; set; }

    public bool Open(string url) => Note(url);

    public bool OpenPage(string asset) => Note(asset);

    bool Note(string link)
    {
        if (!Refuses) Opened.Add(link);
        return !Refuses;
    }
}
