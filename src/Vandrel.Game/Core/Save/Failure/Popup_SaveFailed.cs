namespace Vandrel.UI.Popup;

/// <summary>
/// Tells the player once when the progress stops reaching the disk, and why, and once more when it has reached it after
/// all. Meanwhile the store keeps trying, and the file on the disk stays as it was last written.
/// </summary>
public sealed class Popup_SaveFailed : SaveNotice<Popup_SaveFailed>
{
    // Over the title's canvas: a fault may come before the map, and what the title shows is worth less than this.
    protected override Widget Host => App.Current.Scenes.Persistent.Add(new Canvas(LoadingScene.CanvasOrder + 2));

    /// <summary>Starts watching the store for the rest of the run.</summary>
    public static void Watch()
    {
        var store = App.Current.Preferences;
        Streams.Watch(() => store.Fault != PreferencesFault.None).Skip(1)
            .Subscribe(failing => Instance.Show(failing ? store.Fault : PreferencesFault.None));
    }

    /// <summary>Tells of the fault, or, given none, that the progress has been saved after all.</summary>
    public void Show(PreferencesFault fault)
    {
        var file = Path.Combine(App.Current.DataDir, Preferences.FileName);
        if (fault == PreferencesFault.None) Show(Terms.SavedAfterAllTitle, "icon_done", Terms.SavedAfterAllText, Terms.SaveKeptAt, file);
        else Show(Terms.SaveFailingTitle, "icon_warning", Story(fault), Terms.SaveKeptAt, file);
    }

    static Words Story(PreferencesFault fault) => fault switch
    {
        PreferencesFault.DiskFull => Terms.SaveFailingDiskFull,
        PreferencesFault.ReadOnly => Terms.SaveFailingReadOnly,
        _ => Terms.SaveFailingOther,
    };
}
