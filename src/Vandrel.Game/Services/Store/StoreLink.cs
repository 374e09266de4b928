namespace Vandrel;

/// <summary>The game's page in the store that sells it.</summary>
public static class StoreLink
{
    public const string AddressSetting = "Links:Store";

    public static bool HasAddress => !string.IsNullOrWhiteSpace(App.Current.Settings[AddressSetting]);

    /// <summary>Opens the page. A copy whose settings name no store tells the player so.</summary>
    public static void Open()
    {
        if (HasAddress) Links.Open(App.Current.Settings[AddressSetting]!);
        else UIToastMassage.Instance.Show(Terms.NoStorePage);
    }
}
