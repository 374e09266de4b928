namespace Vandrel;

/// <summary>Loads another scene beside itself behind a progress bar. That scene unloads it when it is ready.</summary>
public sealed class LoadingScene : MonoSingleton<LoadingScene>
{
    public const string Name = "Loading";
    public const int CanvasOrder = 100;

    const float RunSeconds = 2;

    sealed class Destination
    {
        public string nextScene = GameScene.Name;
    }

    readonly Splash splash = new();

    /// <summary>Replaces every loaded scene by this one, which then loads <paramref name="sceneName"/>.</summary>
    public static void LoadScene(string sceneName)
    {
        App.Current.State<Destination>().nextScene = sceneName;
        App.Current.Scenes.Load(Name);
    }

    /// <summary>Runs the bar to its end, then calls back.</summary>
    public void SetExtraPercent(Action? action) => RunBarTo(1.01f).OnComplete(() => action?.Invoke());

    protected override void Awake()
    {
        base.Awake();
        splash.txtVersion.Text = "Ver " + Common.Vandrel.GetVersionString();
        Node.Add(new Canvas(CanvasOrder).With(splash));
    }

    protected override void Start()
    {
        App.Current.CollectGarbage();
        // While the bar runs, other threads make what the game scene would otherwise stall on.
        Art.Terrain.Prepare();
        SaveText.WarmUp();
        Node.Run(Load());
    }

    IEnumerable<Wait> Load()
    {
        yield return Wait.Frame;
        var load = App.Current.Scenes.LoadAdditive(App.Current.State<Destination>().nextScene);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        RunBarTo(SceneLoad.Ready).OnComplete(() =>
        {
            load.AllowActivation = true;
            App.Current.CollectGarbage();
        });
    }

    Tween RunBarTo(float goal) => Tween.Value(this, splash.slider.Value, goal, RunSeconds, value =>
    {
        splash.slider.Value = value;
        splash.txtPercent.ShowNumber((int)(splash.slider.Value * 100), static percent => $"{percent}%");
    });
}
