/*
 * Times frames of the map, the fleet list and the job board in one late game, then times saves.
 * Run sets up a view and hands WholeFrames or Updates a script that moves the camera or scrolls;
 * both rely on Time for the loop. Notes give the details of each view, while the reported figures
 * take the worst view. The views share one game, so each must leave it fit for the next.
 */
using System.Diagnostics;
using Vandrel.UI.CellView;

namespace Vandrel.Tools;

/// <summary>What a frame and a save cost.</summary>
sealed class FrameBench(BenchWindow window, TestGame game)
{
    const int Frames = 300, Saves = 20;

    readonly TouchCamera camera = game.Game.camera;

    public static void Measure()
    {
        using var window = new BenchWindow();
        using var game = BusyCompany.Launch();
        new FrameBench(window, game).Run();
    }

    void Run()
    {
        // Remembered so that the zoomed-out measurements do not change the scene behind the fleet
        // list and the job board.
        var startingZoom = camera.Zoom;
        var near = WholeFrames("map", Travel);
        var nearUpdate = Updates("map");
        camera.ZoomTo(camera.MaxZoom);
        var far = WholeFrames("map zoomed out", Travel);
        var farUpdate = Updates("map zoomed out");
        camera.ZoomTo(startingZoom);

        game.OpenFleet().Wait(1);
        var fleet = WholeFrames("fleet list", Browse(game.Shown<TruckList>().Single().scroller));
        game.PressBack();
        game.Wait(1);
        // The last truck must be standing in a city, as its station is taken to be non-null.
        // BusyCompany adds its parked truck last for this.
        game.OpenJobBoard(game.Game.trucks[^1].currentStation.Value!.name);
        var board = WholeFrames("job board", Browse(game.Board.scrollerPlatform));
        // Checked after the views and before any figure is reported, so a run in which too many
        // trucks arrived yields no figures.
        BusyCompany.EnsureBusy(game);

        Figures.Report("frame_p95_ms", new[] { near, far, fleet, board }.Max(view => view.Time), limit: 20);
        Figures.Report("update_ms", Math.Max(nearUpdate, farUpdate), limit: 1);
        // The two lists are left out here; their bytes appear in the notes alone.
        Figures.Report("alloc_bytes_per_frame", Math.Max(near.Bytes, far.Bytes), limit: 1024);
        Figures.Report("save_ms", Save(), limit: 3);
    }

    /// <summary>Circles the country, so that dense and empty parts of it both count.</summary>
    void Travel(int frame)
    {
        // One full turn takes 300 frames. Frame 0 lies 35 % of the map's width from the centre,
        // and frame 75, a quarter turn on, 20 % of its height. Both rounds in Time therefore
        // follow the same path.
        var (sin, cos) = MathF.SinCos(MathF.Tau * frame / Frames);
        var place = MapData.Bounds.Center + MapData.Bounds.Size * new Vector2(cos * 0.35f, sin * 0.2f);
        camera.JumpTo(new Vector3(place.X, 0, place.Y));
    }

    /// <summary>Scrolls down a list and up again.</summary>
    Action<int> Browse(ScrollList list) => frame =>
    {
        // The pointer has to be over the list for the wheel to reach it.
        game.App.Input.MovePointer(list.ScreenRect.Center);
        // A notch every tenth frame makes 15 down in frames 0 to 140 and 15 up in frames 150 to
        // 290, so the second round starts where the first did.
        if (frame % 10 == 0) game.App.Input.TurnWheel(frame < Frames / 2 ? -1 : 1);
    };

    (double Time, double Bytes) WholeFrames(string view, Action<int> play)
    {
        var processorTime = Environment.CpuUsage.TotalTime;
        var (times, bytes) = Time(play, window.Show);
        // The processor time spans both rounds that Time plays, hence the division by 600 frames
        // and not 300. It sums the work of all threads, so it can exceed the time on the clock.
        var work = (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / (2 * Frames);
        Figures.Note($"  {view}: median {times.Percentile(0.5):F1} ms, p95 {times.Percentile(0.95):F1}, worst {times.Max():F1}; "
            + $"{work:F1} ms on all cores and {bytes:F0} bytes a frame");
        // Of 300 sorted times this is the 285th, so 15 slower frames may lie above it.
        return (times.Percentile(0.95), bytes);
    }

    /// <summary>Everything up to the lists that the renderer hands to the GPU.</summary>
    double Updates(string view)
    {
        var list = new DrawList();
        // Collects the draw list and draws the interface without calling window.Show, so no GPU
        // work or wait enters the time.
        var (times, _) = Time(Travel, () =>
        {
            list.Collect(camera.Camera);
            game.App.Ui.Draw();
        });
        Figures.Note($"  {view} without the GPU: mean {times.Average():F2} ms, worst {times.Max():F2}");
        return times.Average();
    }

    /// <summary>Plays the frames twice and measures the second round, when all that they show has been loaded.</summary>
    (double[] Times, double Bytes) Time(Action<int> play, Action draw)
    {
        var (times, allocated) = (new double[Frames], 0L);
        for (var round = 0; round < 2; round++)
        {
            // Read again at the start of the second round, which also overwrites the times of the
            // first. Loading and first-time compilation thus drop out of both results.
            allocated = GC.GetTotalAllocatedBytes(precise: true);
            for (var frame = 0; frame < Frames; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                play(frame);
                game.Frame();
                draw();
                // Covers the scripted input, the game's own step and the drawing together.
                times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }
        return (times, (GC.GetTotalAllocatedBytes(precise: true) - allocated) / (double)Frames);
    }

    /// <summary>Saves come between drawn frames, as in play, and so find the processor's caches cold.</summary>
    double Save()
    {
        var times = new double[Saves];
        for (var save = 0; save < Saves; save++)
        {
            game.Frame();
            window.Show();
            // The clock starts after Show has waited for the GPU, so the frame before the save is
            // not counted.
            var start = Stopwatch.GetTimestamp();
            UserDataManager.Instance.Save();
            times[save] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var size = game.App.Preferences.GetString(UserDataManager.SaveKey).Length / 1024;
        Figures.Note($"  a save of {size} KB: mean {times.Average():F2} ms, worst {times.Max():F2}");
        return times.Average();
    }
}
