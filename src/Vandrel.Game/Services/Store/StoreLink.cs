namespace Vandrel;

/// <summary>The game's page in the store that sells it.</summary>
public static class StoreLink
{
    public const string AddressSetting = "Links:Store";

    /// <summary>Opens the page. A copy whose settings name no store tells the player so.</summary>
    public static void Open()
    {
        var address = App.Current.Settings[AddressSetting];
        if (string.IsNullOrWhiteSpace(address)) UIToastMassage.Instance.Show(Terms.NoStorePage);
        else App.Current.Service<ILinkOpener>()?.Open(address);
    }
}
