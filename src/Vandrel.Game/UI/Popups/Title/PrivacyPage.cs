namespace Vandrel.UI.Popup;

/// <summary>The privacy policy: the page that ships with the game, unless the settings name another address.</summary>
public static class PrivacyPage
{
    public static void Open()
    {
        var opener = App.Current.Service<ILinkOpener>();
        if (App.Current.Settings["Links:Privacy"] is { Length: > 0 } address) opener?.Open(address);
        else opener?.OpenPage("privacy.html");
    }
}
