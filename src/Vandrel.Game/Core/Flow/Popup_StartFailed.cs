namespace Vandrel.UI.Popup;

/// <summary>Tells the player that the game could not be set up, and that the save was left alone. OK tries again.</summary>
public sealed class Popup_StartFailed : SaveNotice<Popup_StartFailed>
{
    // Over the loading scene, which is all that is left of the start.
    protected override Widget Host => App.Current.Scenes.Persistent.Add(new Canvas(LoadingScene.CanvasOrder + 3));

    public void Show()
    {
        var store = App.Current.Preferences;
        Show(Terms.StartFailedTitle, "icon_warning", Terms.StartFailedText, Terms.StartFailedSaveAt, () => store.RecordFile);
    }

    protected override void Answered() => LoadingScene.LoadScene(GameScene.Name);
}
