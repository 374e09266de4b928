namespace Vandrel.Engine;

/// <summary>
/// Shows things in the player's browser or mail program. What cannot be opened is logged and told back on the main loop,
/// at once or once the system's opener has given up, and the game goes on meanwhile.
/// </summary>
public interface ILinkOpener
{
    /// <summary>Opens an http, https or mailto address, and nothing else; <paramref name="failed"/> runs if it did not open.</summary>
    void Open(string url, Action failed);

    /// <summary>
    /// Opens a page that ships with the game, by its path among the assets. <paramref name="failed"/> runs if it did not
    /// open, with the file in which the player can read it by hand, where one could be written.
    /// </summary>
    void OpenPage(string asset, Action<string?> failed);
}
