namespace Vandrel.Engine;

/// <summary>
/// Shows things in the player's browser or mail program. What cannot be opened is logged and answered with false, and the
/// game goes on.
/// </summary>
public interface ILinkOpener
{
    /// <summary>Opens an http, https or mailto address, and nothing else.</summary>
    bool Open(string url);

    /// <summary>Opens a page that ships with the game, by its path among the assets.</summary>
    bool OpenPage(string asset);
}
