using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Vandrel.Desktop.Tests;

/// <summary>Losing the focus saves, and each save is known by the time in it. The long run needs <c>-explicit only</c>.</summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    readonly Computer computer = new Computer().WithScreen();

    string Store => computer.DataFile(Preferences.FileName);
    string Draft => Store + ".tmp";

    public void Dispose() => computer.Dispose();

    [Theory]
    [InlineData(3)]
    [InlineData(100, Explicit = true)]
    public void AGameKilledWhileItSavesComesBackWithTheLastSaveOrTheOneBefore(int rounds)
    {
        var game = computer.LaunchAfterTutorial();
        for (var round = 1; round <= rounds; round++)
        {
            var writingTime = SaveWhole(game);
            var lastButOne = OnDisk();
            // A launch's first write is its slowest, so most of the kills come early in the time that it took.
            var (askedAt, delay) = (DateTimeOffset.Now, writingTime * Math.Pow(0.01, Random.Shared.NextDouble()));
            Save(game, onceWriting: () => KillAfter(delay, game));
            game.Process.WaitForExit();
            var draft = File.Exists(Draft) ? $"a draft of {new FileInfo(Draft).Length} bytes" : "no draft";

            (game, var loaded) = Relaunch();

            var isLast = SavedAt(loaded) >= askedAt;
            output.WriteLine($"Killed after {delay.TotalMicroseconds:0} µs: {draft}, the {(isLast ? "last" : "earlier")} save");
            Assert.True(isLast || JsonNode.DeepEquals(loaded, lastButOne), $"Round {round} came back with {loaded}");
            Assert.All(["gold", "cash", "roadData"], part => Assert.True(JsonNode.DeepEquals(loaded[part], lastButOne[part])));
            Assert.DoesNotMatch("Save repaired|cannot be read|is kept|Using preferences| Error: ", game.Log);
        }
        game.CloseCleanly();
    }

    static DateTimeOffset SavedAt(JsonNode save) => (DateTimeOffset)save["savedTime"]!;

    JsonNode OnDisk() => JsonNode.Parse(JsonNode.Parse(File.ReadAllText(Store))![UserDataManager.SaveKey]!.ToString())!;

    (RunningGame Game, JsonNode Loaded) Relaunch()
    {
        // Each launch logs the whole save, which would soon make the log start over in the middle of a run.
        File.Delete(computer.DataFile("vandrel.log"));
        var game = computer.Launch();
        game.WaitForMap();
        return (game, JsonNode.Parse(Regex.Match(game.Log, "Userdata Load : (.*)").Groups[1].Value)!);
    }

    /// <summary>Returns how long the writing took.</summary>
    TimeSpan SaveWhole(RunningGame game)
    {
        var (askedAt, writing) = (DateTimeOffset.Now, new Stopwatch());
        Save(game, onceWriting: () =>
        {
            writing.Start();
            Spin(until: () => !File.Exists(Draft));
            writing.Stop();
        });
        game.WaitUntil(() => SavedAt(OnDisk()) >= askedAt, "the save");
        game.Restore();
        game.WaitForLog("Resumed.");
        return writing.Elapsed;
    }

    void Save(RunningGame game, Action onceWriting)
    {
        (DateTime, DateTime) Stamps() => (File.GetLastWriteTimeUtc(Draft), File.GetLastWriteTimeUtc(Store));

        var before = Stamps();
        var watch = Task.Factory.StartNew(() =>
        {
            Spin(until: () => Stamps() != before);
            onceWriting();
        }, TaskCreationOptions.LongRunning);
        game.Minimize();
        watch.Wait();
    }

    static void KillAfter(TimeSpan delay, RunningGame game)
    {
        var clock = Stopwatch.StartNew();
        Spin(until: () => clock.Elapsed >= delay);
        game.Process.Kill();
    }

    /// <summary>A write is over sooner than the shortest sleep.</summary>
    static void Spin(Func<bool> until)
    {
        for (var clock = Stopwatch.StartNew(); !until();)
            Assert.True(clock.Elapsed < Wait.Limit, "The save never reached the disk.");
    }
}
