namespace Vandrel.UI.Popup;

/// <summary>The privacy policy: the page that ships with the game, unless the settings name another address.</summary>
public static class PrivacyPage
{
    public static void Open()
    {
        if (App.Current.Settings["Links:Privacy"] is { Length: > 0 } address) Links.Open(address);
        else Links.OpenPage("privacy.html");
    }
}
