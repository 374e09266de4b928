namespace Vandrel.UI.Popup;

/// <summary>
/// Tells the player that the save was damaged, what stands in for it and where it is kept. The tutorial of a new game may be
/// starting underneath.
/// </summary>
public sealed class Popup_SaveRescued : SaveNotice<Popup_SaveRescued>
{
    protected override Widget Host => App.Current.Scenes.Active.Add(new Canvas(LoadingScene.CanvasOrder - 1));

    public static void ShowIfPending()
    {
        if (SaveRescue.Pending is { } report) Instance.Show(report);
    }

    protected override void Answered() => SaveRescue.Pending = null;

    void Show(RescueReport report)
    {
        var (title, story, icon) = report.UsedBackup
            ? (Terms.SaveRestoredTitle, Terms.SaveRestoredText, "icon_shield")
            : (Terms.SaveLostTitle, Terms.SaveLostText, "icon_warning");
        var store = App.Current.Preferences;
        Show(title, icon, story, Terms.DamagedSaveKeptAt, () => store.PlaceOf(report.KeptAt));
    }
}
