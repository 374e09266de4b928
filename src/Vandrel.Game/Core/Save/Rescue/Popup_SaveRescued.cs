namespace Vandrel.UI.Popup;

/// <summary>
/// Tells the player that the save was damaged, what stands in for it and where it is kept. It stays out of the stack of
/// screens and lies over all of them, since the tutorial of a new game may be starting underneath.
/// </summary>
public sealed partial class Popup_SaveRescued : View<Popup_SaveRescued>
{
    protected override Widget Host => App.Current.Scenes.Active.Add(new Canvas(LoadingScene.CanvasOrder - 1));

    public static void ShowIfPending()
    {
        if (SaveRescue.Pending is { } report) Instance.Show(report);
    }

    protected override void Awake() => btnOk.OnTap(() => (SaveRescue.Pending, Node.Active) = (null, false));

    void Show(RescueReport report)
    {
        (frame.TitleText.Words, txtStory.Words, imgOutcome.Sprite) = report.UsedBackup
            ? (Terms.SaveRestoredTitle, Terms.SaveRestoredText, "icon_shield")
            : (Terms.SaveLostTitle, Terms.SaveLostText, "icon_warning");
        (txtFolder.Text, txtFile.Text) = (Path.GetDirectoryName(report.KeptAt) ?? "", Path.GetFileName(report.KeptAt));
        Node.Active = true;
    }
}
