using System.Globalization;

namespace Vandrel.MyComponent;

/// <summary>Puts up the update notice while the remote settings say that this build is too old.</summary>
public sealed class UpdateVersionChecker : Component
{
    /// <summary>The smallest build number that may still be played.</summary>
    public const string MinimumKey = "min_ver_aos";

    protected override void Start()
    {
        RemoteSettings.Service.Updated.Bind(this, RemoteSettingsUpdated);
        App.Current.HasFocus.Changes.Where(hasFocus => hasFocus).Bind(this, RemoteSettings.Service.Fetch);
        RemoteSettingsUpdated();
    }

    static void RemoteSettingsUpdated()
    {
        Log.Info("Check Update");
        var isTooOld = long.TryParse(RemoteSettings.Service.GetString(MinimumKey), CultureInfo.InvariantCulture, out var minimum)
            && minimum > Common.Vandrel.VERSION_CODE;
        if (isTooOld && StoreLink.HasAddress) UpdateNotice.Instance.Node.Active = true;
        else UpdateNotice.Existing?.Node.Active = false;

        // The notice leads nowhere but to the store, so a copy that knows no store stays playable.
        if (isTooOld && !StoreLink.HasAddress)
            Log.Warning($"No update notice for {MinimumKey} {minimum}: the setting {StoreLink.AddressSetting} is not set.");
    }
}
