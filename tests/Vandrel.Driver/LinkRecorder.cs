namespace Vandrel.Tests;

/// <summary>A browser that only notes what it is asked to open.</summary>
public sealed class LinkRecorder : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string url) => Opened.Add(url);

    public void OpenPage(string asset) => Opened.Add(asset);
}
