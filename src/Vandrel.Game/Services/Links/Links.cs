namespace Vandrel;

/// <summary>
/// Opens what the game links to in the player's browser or mail program. Where the system cannot, the player is told so,
/// with the address to go to by hand.
/// </summary>
public static class Links
{
    /// <param name="shown">What the player is told to go to, where the link itself is not for reading; the link by default.</param>
    public static void Open(string url, string? shown = null)
    {
        if (App.Current.Service<ILinkOpener>()?.Open(url) != true) LinkNotOpened.Instance.Show(shown ?? url);
    }

    /// <summary>Opens a page that ships with the game.</summary>
    public static void OpenPage(string asset)
    {
        if (App.Current.Service<ILinkOpener>()?.OpenPage(asset) != true) LinkNotOpened.Instance.Show(null);
    }
}
