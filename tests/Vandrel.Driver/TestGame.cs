namespace Vandrel.Tests;

/// <summary>
/// The real game without a window, played through the pointer. Each feature adds its moves in a file of its own.
/// </summary>
public sealed partial class TestGame : TestApp
{
    /// <summary>Strides as long as a frame may be, to get through the loading bar.</summary>
    static readonly TimeSpan LoadingStride = TimeSpan.FromSeconds(1 / 3.0);

    /// <summary>
    /// A machine on which the game has never run. Nothing is launched yet, so preferences can still be put in place.
    /// </summary>
    public TestGame(TestSetup? setup = null) : base(setup) { }

    public GameManager Game => GameManager.Instance;
    public UserDataManager.UserData Data => UserDataManager.Instance.data;
    public long Gold => Data.gold.Value;
    public long Cash => Data.cash.Value;

    /// <summary>Whether the loading is over and the game takes input.</summary>
    public bool IsPlaying => App.Scenes.Loaded is [{ Name: GameScene.Name }];

    /// <summary>A new player who has consented and sees the map for the first time.</summary>
    public static TestGame NewGame(TestSetup? setup = null) => new TestGame(setup).Play();

    /// <summary>Launches, and stops on the title scene's first frame.</summary>
    public TestGame Launch()
    {
        VandrelGame.Launch();
        Frame();
        return this;
    }

    /// <summary>Launches with consent given, and waits for the map.</summary>
    public TestGame Play()
    {
        App.Preferences.SetInt(TitleScene.ConsentKey, 1);
        Launch();
        if (Setup.IsDevelopment) Tap(Popup_DB_Update.Instance.btnLeft);
        return WaitForMap();
    }

    public TestGame WaitForMap()
    {
        for (var frames = 0; !IsPlaying; frames++)
        {
            if (frames > 100) throw new PlayException("The game scene never came up.");
            Frame(LoadingStride);
        }
        Frame();
        return this;
    }

    /// <summary>
    /// Closes the window as a player does, and starts a new process over the same data folder without launching yet. A
    /// positive time passes meanwhile; a negative one sets the wall clock back.
    /// </summary>
    public TestGame Close(TimeSpan after = default)
    {
        App.Quit();
        return StartAfter(after);
    }

    /// <summary>
    /// Closes the game, and sets the wall clock by <paramref name="by"/>, either way, before the next process starts and
    /// reads the store; the machine may start again meanwhile too.
    /// </summary>
    public TestGame CloseAndSetClock(TimeSpan by, bool restart = false)
    {
        App.Quit();
        Clock.Now += by;
        if (restart) Clock.Restart();
        StartApp();
        return this;
    }

    /// <summary>Closes the game and opens it again. A negative time sets the clock back.</summary>
    public TestGame Relaunch(TimeSpan after = default) => Close(after).Play();

    /// <summary>Like <see cref="Close"/>, but without the last frame of a proper exit.</summary>
    public TestGame Crash(TimeSpan after = default)
    {
        App.Dispose();
        return StartAfter(after);
    }

    public TestGame RelaunchAfterCrash() => Crash().Play();

    TestGame StartAfter(TimeSpan after)
    {
        if (after > TimeSpan.Zero) Clock.Advance(after);
        else Clock.Now += after;
        StartApp();
        return this;
    }

    public void PressBack() => Press(Key.Back);

    /// <summary>Whether a screen or window is open.</summary>
    public bool IsOpen<T>() where T : MonoSingleton<T>, new() => MonoSingleton<T>.Existing?.Node.IsShown == true;
}
