using System.Collections.Concurrent;
using Microsoft.Extensions.Configuration;

namespace Vandrel.Engine;

/// <summary>One run of the program. Disposing it and making another over the same data folder is a relaunch.</summary>
public sealed class App : IDisposable
{
    /// <summary>After a stall, animations skip no more than this many seconds.</summary>
    const float LongestFrame = 1 / 3f;

    [ThreadStatic] static App? current;

    readonly AppOptions options;
    readonly Dictionary<Type, object> state = [];
    readonly ConcurrentQueue<Action> posted = new();
    readonly long launchedAt;

    static App()
    {
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
        ObservableSystem.DefaultTimeProvider = new MainLoopTimeProvider();
        ObservableSystem.DefaultFrameProvider = new MainLoopFrameProvider();
    }

    public App(AppOptions options)
    {
        current = this;
        this.options = options;
        launchedAt = Clock.GetTimestamp();
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        // Just before the store reads its file, so that a step of the clock while the save in it is worked on is seen.
        StoreRead = ReadClocks();
        Preferences = new Preferences(options.DataDir, options.Log, options.StoredKeys);
        Input = new Input(this);
        Ui = new UiSystem(this);
    }

    /// <summary>The run whose main loop is this thread. Tests run many side by side, one to a thread.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No App runs on this thread.");

    internal static App? Running => current;

    public string DataDir => options.DataDir;
    public IConfiguration Settings => options.Settings;
    public bool IsDevelopment => options.IsDevelopment;

    /// <inheritdoc cref="AppOptions.IsPresented"/>
    public bool IsPresented => options.IsPresented;

    public Preferences Preferences { get; }
    public Input Input { get; }
    public UiSystem Ui { get; }
    public SceneManager Scenes { get; } = new();
    public Display Display { get; } = new();

    /// <summary>Whether the window has the keyboard focus. Set by the host.</summary>
    public Cell<bool> HasFocus { get; } = new(true);

    /// <summary>Whether the window is minimised. Set by the host.</summary>
    public Cell<bool> IsPaused { get; } = new(false);

    /// <summary>Sent when the player closes the game, before the last frame: what changes now is still saved.</summary>
    public Signal<Unit> Leaving { get; } = new();

    public bool IsQuitting { get; private set; }

    internal TimeProvider Clock => options.Clock;
    internal Random Random { get; }
    internal int BackgroundJobs { get; set; }
    internal long FrameCount { get; private set; }
    internal TimeSpan SinceLaunch { get; private set; }
    internal TimeSpan SteadyNow => Clock.GetElapsedTime(launchedAt);
    internal ClockReading StoreRead { get; }
    internal ClockReading? Held { get; set; }
    internal DateTimeOffset Now => Held?.Wall ?? Clock.GetLocalNow();
    internal bool IsInFrame { get; private set; }
    internal float Delta { get; private set; }
    internal ComponentRunner Components { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal FramePhase Update { get; } = new(waitsForNextFrame: true);
    internal FramePhase LateUpdate { get; } = new(waitsForNextFrame: false);
    internal FramePhase EndOfFrame { get; } = new(waitsForNextFrame: false);

    /// <summary>The device service of this kind, or null when the host has none.</summary>
    public T? Service<T>() where T : class
    {
        foreach (var service in options.Services)
            if (service is T found) return found;
        return null;
    }

    /// <summary>
    /// This run's one <typeparamref name="T"/>, made on first use and disposed with the run: what would else be a static.
    /// </summary>
    public T State<T>() where T : class, new()
    {
        if (!state.TryGetValue(typeof(T), out var value)) state[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>The clocks as the game sees them now: held, while <see cref="Held"/> is set.</summary>
    internal ClockReading ReadClocks()
    {
        if (Held is { } held) return held;
        var machine = Clock as IMachineClock;
        var (now, steady) = (Clock.GetLocalNow(), SteadyNow);
        return machine?.Boot is { } boot ? new(now, steady, boot, machine.SinceBoot) : new(now, steady, null, TimeSpan.Zero);
    }

    /// <summary>Runs <paramref name="action"/> on the main loop at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>
    /// Frees what is no longer used, at a moment when a pause does not show. Runs that share a process leave it be.
    /// </summary>
    public void CollectGarbage()
    {
        if (IsPresented) GC.Collect();
    }

    /// <summary>Takes the run over from the thread that started it, which must have finished with it.</summary>
    public App MoveToThisThread() => current = this;

    /// <summary>Moves the game on by one frame. Drawing it is the host's business.</summary>
    public void Frame()
    {
        current = this;
        var now = SteadyNow;
        Delta = Math.Clamp((float)(now - SinceLaunch).TotalSeconds, 0, LongestFrame);
        SinceLaunch = now;
        FrameCount++;
        IsInFrame = true;

        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--) Log.Guard(action);
        Scenes.Advance();
        Log.Guard(Input, static input => input.Dispatch());
        Components.Start();
        Components.Update();
        Update.Run();
        Tweens.Run(Delta);
        Components.LateUpdate();
        LateUpdate.Run();
        EndOfFrame.Run();
        IsInFrame = false;
        Ui.EndFrame();
    }

    /// <summary>Leaves as a player does, and ends the run. <inheritdoc cref="End" path="/returns"/></summary>
    public bool Quit()
    {
        Leave();
        return End();
    }

    /// <summary>
    /// Focus loss, pause, and one last frame in which the game saves; then the store writes what is not on disk yet. False
    /// when that failed: the run goes on, and a host may let the player try again.
    /// </summary>
    public bool Leave()
    {
        current = this;
        Leaving.Send(default);
        HasFocus.Value = false;
        IsPaused.Value = true;
        Frame();
        return Preferences.Flush();
    }

    /// <summary>Ends the run, as <see cref="Dispose"/> does.</summary>
    /// <returns>
    /// Whether the last write that ran got through, the one of what the game stored as it unloaded included: whether what
    /// the run stored is all on the disk.
    /// </returns>
    public bool End()
    {
        Dispose();
        return Preferences.Fault == PreferencesFault.None;
    }

    public void Dispose()
    {
        if (IsQuitting) return;
        current = this;
        IsQuitting = true;
        Scenes.UnloadAll();
        foreach (var owned in state.Values.OfType<IDisposable>().ToList()) Log.Guard(owned.Dispose);
        Preferences.Dispose();
        current = null;
    }

    internal void Write(LogLevel level, string line) => options.Log(level, line);
}
