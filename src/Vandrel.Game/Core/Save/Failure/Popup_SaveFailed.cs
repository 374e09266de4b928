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
        // A write that failed before the watch began is told at once; a first state without a fault tells nothing.
        Streams.Watch(() => store.Fault != PreferencesFault.None).SkipWhile(failing => !failing)
            .Subscribe(failing => Instance.Show(failing ? store.Fault : PreferencesFault.None));
    }

    /// <summary>Tells of the fault, or, given none, that the progress has been saved after all.</summary>
    public void Show(PreferencesFault fault)
    {
        var (title, icon, story) = fault switch
        {
            PreferencesFault.None => (Terms.SavedAfterAllTitle, "icon_done", Terms.SavedAfterAllText),
            PreferencesFault.DiskFull => (Terms.SaveFailingTitle, "icon_warning", Terms.SaveFailingDiskFull),
            PreferencesFault.ReadOnly => (Terms.SaveFailingTitle, "icon_warning", Terms.SaveFailingReadOnly),
            _ => (Terms.SaveFailingTitle, "icon_warning", Terms.SaveFailingOther),
        };
        var store = App.Current.Preferences;
        Show(title, icon, story, Terms.SaveKeptAt, () => store.RecordFile);
    }
}
