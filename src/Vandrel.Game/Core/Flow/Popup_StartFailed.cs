namespace Vandrel.UI.Popup;

/// <summary>Tells the player that the game could not be set up, and where the save is. OK tries again.</summary>
public sealed class Popup_StartFailed : SaveNotice<Popup_StartFailed>
{
    // Over the loading scene, which is all that is left of the start.
    protected override Widget Host => App.Current.Scenes.Persistent.Add(new Canvas(LoadingScene.CanvasOrder + 4));

    /// <param name="isUntouched">Nothing has written to the file that holds the save in this run.</param>
    public void Show(bool isUntouched)
    {
        var store = App.Current.Preferences;
        var (story, where) = isUntouched
            ? (Terms.StartFailedText, Terms.StartFailedSaveAt)
            : (Terms.StartFailedAfterWriteText, Terms.StartFailedAfterWriteSaveAt);
        Show(Terms.StartFailedTitle, "icon_warning", story, where, () => store.RecordFile);
    }

    protected override void Answered() => LoadingScene.LoadScene(GameScene.Name);
}
