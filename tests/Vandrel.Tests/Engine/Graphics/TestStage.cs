/*
 * Gives engine tests a running App with one camera, and the means to add nodes and let time pass.
 * Time moves only in Run, which advances the clock and then draws a frame, so input set between
 * runs is seen by the next frame. Errors collects what the app logs as an error; a test that
 * expects one must clear it before disposal.
 */
using Microsoft.Extensions.Time.Testing;

namespace Vandrel.Tests;

/// <summary>An empty scene under a touch camera, on a hand-moved clock. Any logged error fails the test.</summary>
sealed class TestStage : IDisposable
{
    readonly TempFolder folder = new();
    readonly FakeTimeProvider clock = new();

    public TestStage()
    {
        App = new App(new AppOptions
        {
            DataDir = folder.Path,
            Clock = clock,
            Log = (level, line) => Errors.AddRange(level == LogLevel.Error ? [line] : []),
        });
        App.Scenes.Register("Stage", _ => { });
        App.Scenes.Load("Stage");
        // Add puts nodes into the active scene, so the scene is loaded and given a frame before
        // the camera is added.
        App.Frame();
        var rig = Add("Camera");
        Touch = rig.Attach(new TouchCamera(rig.Attach(new Camera())) { Limits = new(-1000, -1000, 2000, 2000) });
    }

    public App App { get; }
    public TouchCamera Touch { get; }
    public Camera Camera => Touch.Camera;
    public List<string> Errors { get; } = [];

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but was {actual}.");

    public Node Add(string name, Vector3 at = default) => App.Scenes.Active.Add(new Node(name) { Position = at });

    /// <summary>
    /// Throws if the ray does not meet the ground, as it has no point then.
    /// </summary>
    public Vector3 GroundAt(Vector2 screenPoint) => Camera.ScreenRay(screenPoint).GroundPoint!.Value;

    /// <summary>Plays at 50 frames a second.</summary>
    public void Run(float seconds)
    {
        // 0.24 seconds make 12 frames, and 0 seconds make none.
        for (var frame = 0; frame < MathF.Round(seconds * 50); frame++)
        {
            clock.Advance(TimeSpan.FromMilliseconds(20));
            App.Frame();
        }
    }

    public void Dispose()
    {
        App.Dispose();
        folder.Dispose();
        // Checked last, so that errors logged while the app shuts down count too and the folder is
        // gone even if the check fails.
        Assert.Empty(Errors);
    }
}
