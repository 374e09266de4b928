namespace Vandrel.Engine;

/// <summary>
/// Shows things in the player's browser or mail program. What cannot be opened is logged, and the game goes on.
/// </summary>
public interface ILinkOpener
{
    /// <summary>Opens an http, https or mailto address, and nothing else.</summary>
    void Open(string url);

    /// <summary>Opens a page that ships with the game, by its path among the assets.</summary>
    void OpenPage(string asset);
}
