namespace Vandrel;

/// <summary>
/// Opens what the game links to in the player's browser or mail program. Where the system cannot, the player is told so,
/// with the address or the file to go to by hand.
/// </summary>
public static class Links
{
    /// <param name="shown">What the player is told to go to, where the link itself is not for reading; the link by default.</param>
    public static void Open(string url, string? shown = null)
    {
        void Failed() => LinkNotOpened.Instance.Show(shown ?? url);
        if (Opener is { } opener) opener.Open(url, Failed);
        else Failed();
    }

    /// <summary>Opens a page that ships with the game.</summary>
    public static void OpenPage(string asset)
    {
        void Failed(string? file) => LinkNotOpened.Instance.ShowPage(file);
        if (Opener is { } opener) opener.OpenPage(asset, Failed);
        else Failed(null);
    }

    static ILinkOpener? Opener => App.Current.Service<ILinkOpener>();
}
