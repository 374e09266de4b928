namespace Vandrel;

/// <summary>
/// The first scene: it offers a development build fresh rule tables, asks once for consent, and leads into the game.
/// </summary>
public sealed class TitleScene : MonoSingleton<TitleScene>
{
    public const string Name = "Title";

    /// <summary>The preference that is not zero once the player has consented.</summary>
    public const string ConsentKey = "GDPR";

    readonly Splash splash = new();

    /// <summary>Over the loading scene's, which stays loaded under the title after a withdrawal of consent.</summary>
    public Canvas canvas { get; } = new(LoadingScene.CanvasOrder + 1);

    public void CheckGDPR()
    {
        if (App.Current.Preferences.GetInt(ConsentKey) != 0) GoGameScene();
        else Popup_GDPR.Instance.Show(GoGameScene);
    }

    public void GoGameScene() => LoadingScene.LoadScene(GameScene.Name);

    protected override void Awake()
    {
        base.Awake();
        Node.Add(canvas.With(splash));
    }

    protected override void Start()
    {
        var isDevelopment = App.Current.IsDevelopment;
        splash.txtVersion.Text = (isDevelopment ? "Dev - Ver " : "Ver ") + Common.Vandrel.GetVersionString();
        Localization.Language.Value = Localization.English;
        if (isDevelopment) Popup_DB_Update.Instance.Show(CheckGDPR, Reload);
        else CheckGDPR();
    }

    void Reload()
    {
        splash.txtPercent.Text = "Data Reloading...";
        Node.EveryFrame(() => splash.txtPercent.Text = $"Data Reloading...{Datas.countLoaded}/{Datas.countLoadedMax}");
        Datas.Reload(() =>
        {
            if (Datas.HasReloadAddress && Datas.Failures.Count == 0) CheckGDPR();
            else Popup_ReloadReport.Instance.Show(CheckGDPR);
        });
    }
}
