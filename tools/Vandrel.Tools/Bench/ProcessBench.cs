/*
 * Launches the real executable five times on a virtual computer's screen, with a busy company as
 * its save, and reads the moments of the first frame and of the map from the game's log. The first
 * four games are closed again; the fifth stays open for the processor and memory figures, first on
 * the map and then minimized. The order matters, since memory is read before the window is
 * minimized.
 */
using System.Diagnostics;
using System.Globalization;
using Vandrel.Desktop.Tests;

namespace Vandrel.Tools;

/// <summary>The published executable, seen from outside: how soon it is there, and what it takes of the machine.</summary>
static class ProcessBench
{
    const int Launches = 5;

    static readonly TimeSpan OnTheMap = TimeSpan.FromSeconds(10), Minimized = TimeSpan.FromSeconds(20);

    public static void Measure()
    {
        Figures.Note($"  {Computer.GameFolder}");
        using var computer = new Computer().WithScreen();
        List<double> firstFrames = [], playables = [];
        var game = Launch(computer, firstFrames, playables);
        while (playables.Count < Launches)
        {
            game.CloseCleanly();
            game = Launch(computer, firstFrames, playables);
        }
        // The median of five is the third smallest, so one or two slow launches do not decide the
        // figure.
        Figures.Report("first_frame_ms", firstFrames.Percentile(0.5), limit: 600);
        Figures.Report("playable_ms", playables.Percentile(0.5), limit: 5500);

        using var process = Process.GetProcessById(game.Process.Id);
        Figures.Note($"  on the map: {ProcessorPercent(process, OnTheMap):F0} % of one core");
        // ProcessorPercent has just refreshed the process object, so these memory values date from
        // the end of the ten seconds on the map.
        Figures.Note($"  most memory so far: {process.PeakWorkingSet64 / 1e6:F0} MB");
        Figures.Report("rss_mb", process.WorkingSet64 / 1e6, limit: 350);

        game.Minimize();
        game.WaitForLog("Paused.");
        // Leaves time for the work of pausing to die down before the idle load is measured.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Figures.Report("minimised_cpu_percent", ProcessorPercent(process, Minimized), limit: 1);
        game.CloseCleanly();
    }

    static RunningGame Launch(Computer computer, List<double> firstFrames, List<double> playables)
    {
        // The company starts at the real time because the executable runs by the real clock;
        // otherwise its trucks would have arrived long ago or not yet have left.
        using (var company = BusyCompany.Launch(DateTimeOffset.Now))
        {
            // Closed before the copy, so that the preferences file is complete.
            company.Close();
            File.Copy(company.Folder[Preferences.FileName], computer.DataFile(Preferences.FileName), overwrite: true);
        }
        // ShownAt takes the first matching line, which would otherwise come from the previous
        // launch.
        File.Delete(computer.DataFile("vandrel.log"));

        // Local time, to be comparable with the times in the log.
        var start = DateTime.Now;
        var game = computer.Launch();
        firstFrames.Add((ShownAt(game, TitleScene.Name) - start).TotalMilliseconds);
        playables.Add((ShownAt(game, GameScene.Name) - start).TotalMilliseconds);
        Figures.Note($"  launch {playables.Count}: first frame after {firstFrames[^1]:F0} ms, playable after {playables[^1]:F0}");
        return game;
    }

    static DateTime ShownAt(RunningGame game, string scene)
    {
        var news = $" Info: Scene {scene} is on screen.";
        game.WaitForLog(news);
        // What stands before the message on its line is the time, so cutting off the message
        // leaves text that can be parsed.
        return DateTime.Parse(game.Log.Split('\n').First(line => line.EndsWith(news))[..^news.Length], CultureInfo.InvariantCulture);
    }

    static double ProcessorPercent(Process process, TimeSpan over)
    {
        var (before, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(over);
        process.Refresh();
        // Five seconds of processor time in ten on the clock give 50; several busy threads can
        // bring it above 100.
        return 100 * (process.TotalProcessorTime - before) / clock.Elapsed;
    }
}
