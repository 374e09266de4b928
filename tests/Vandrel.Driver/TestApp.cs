using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Configuration;

namespace Vandrel.Tests;

/// <summary>The engine without a window, on a hand-moved clock and a seeded random source. Any logged error throws.</summary>
public partial class TestApp : IDisposable
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(20);

    /// <summary>Waiting takes longer strides than play, to keep tests quick.</summary>
    static readonly TimeSpan Stride = TimeSpan.FromMilliseconds(50);

    readonly ConcurrentQueue<string> log = new(), errors = new();
    readonly List<(string Start, Action Then)> whenLogged = [];
    int launches;

    static TestApp() => RuntimeHelpers.RunModuleConstructor(typeof(VandrelGame).Module.ModuleHandle);

    public TestApp(TestSetup? setup = null)
    {
        Setup = setup ?? new TestSetup();
        StartApp();
    }

    /// <summary>The size of the real window, when a tool shows what the driver plays.</summary>
    public static Vector2? Stage { get; set; }

    public TestSetup Setup { get; }
    public TempFolder Folder { get; } = new();
    public SoundRecorder Sounds { get; } = new();
    public LinkRecorder Links { get; } = new();
    public App App { get; private set; } = null!;
    public TestClock Clock => Setup.Clock;

    /// <summary>A shown node to hang things on.</summary>
    public Node Root => App.Scenes.Persistent;

    /// <summary>The latest lines of the log.</summary>
    public IEnumerable<string> Logged => log;

    /// <summary>Errors that contain one of these texts are expected, and do not throw.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>One frame, that much later.</summary>
    public void Frame(TimeSpan? after = null)
    {
        Clock.Advance(after ?? FrameTime);
        App.Frame();
        ThrowOnErrors();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Lets time pass frame by frame. For more than some seconds, <see cref="Skip"/>.</summary>
    public void Wait(double seconds)
    {
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero; left -= Stride) Frame(left < Stride ? left : Stride);
    }

    /// <summary>Does <paramref name="then"/> once, as soon as the game logs a line that starts with <paramref name="start"/>.</summary>
    public void WhenLogged(string start, Action then)
    {
        lock (whenLogged) whenLogged.Add((start, then));
    }

    public void WaitUntil(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(seconds, condition)) throw new PlayException($"Waited {seconds} s in vain for {what}");
    }

    /// <summary>Waits, with the clock stopped, for work that runs in real time, such as a truck's preview.</summary>
    public void FinishBackgroundWork()
    {
        while (Background.IsBusy)
        {
            Thread.Sleep(1);
            Frame(TimeSpan.Zero);
        }
    }

    /// <summary>Jumps ahead as when the machine slept, and gives the game a few frames to catch up.</summary>
    public void Skip(TimeSpan time)
    {
        Frame(time);
        Frames(3);
    }

    public void Resize(float width, float height)
    {
        App.Display.Size = Setup.WindowSize = new Vector2(width, height);
        Frame();
    }

    public void SetFocus(bool hasFocus)
    {
        App.HasFocus.Value = hasFocus;
        Frame();
    }

    public void SetMinimized(bool minimized)
    {
        if (!minimized) App.IsPaused.Value = false;
        App.HasFocus.Value = !minimized;
        App.IsPaused.Value = minimized;
        Frame();
    }

    public void Dispose()
    {
        App.Dispose();
        Folder.Dispose();
        ThrowOnErrors();
    }

    protected void StartApp()
    {
        App = new App(new AppOptions
        {
            DataDir = Folder.Path,
            Log = Write,
            StoredKeys = VandrelGame.StoredKeys,
            Clock = Clock,
            Seed = Setup.Seed + launches++,
            Settings = new ConfigurationBuilder().AddInMemoryCollection(Setup.Settings).Build(),
            IsDevelopment = Setup.IsDevelopment,
            IsPresented = Stage is not null,
            Services = [.. Setup.Services, Sounds, Links],
        });
        App.Display.Size = Setup.WindowSize;
    }

    bool Within(double seconds, Func<bool> condition)
    {
        for (var left = TimeSpan.FromSeconds(seconds); !condition(); left -= Stride)
        {
            if (left <= TimeSpan.Zero) return false;
            Frame(Stride);
        }
        return true;
    }

    void Write(LogLevel level, string line)
    {
        Action? then = null;
        lock (whenLogged)
        {
            var due = whenLogged.FindIndex(wanted => line.StartsWith(wanted.Start, StringComparison.Ordinal));
            if (due >= 0)
            {
                then = whenLogged[due].Then;
                whenLogged.RemoveAt(due);
            }
        }
        then?.Invoke();
        log.Enqueue(line);
        if (log.Count > 2000) log.TryDequeue(out _);
        if (level == LogLevel.Error && !ExpectedErrors.Exists(line.Contains)) errors.Enqueue(line);
    }

    void ThrowOnErrors()
    {
        if (errors.IsEmpty) return;
        var report = string.Join("\n", errors.Distinct().Take(3));
        errors.Clear();
        throw new PlayException($"The game logged an error: {report}");
    }
}
