namespace Vandrel.Desktop.Tests;

/// <summary>Faults that the game plays on through.</summary>
public sealed class FaultTests : IDisposable
{
    readonly Computer computer = new Computer().WithScreen();

    public void Dispose() => computer.Dispose();

    [Fact]
    public void NoSoundDeviceIsOneLineInTheLogAndNothingInTheTerminal()
    {
        var game = computer.Launch();
        game.CloseCleanly();
        Assert.Contains("No sound device", Assert.Single(game.Log.Split('\n'), line => line.Contains(" Warning: ")));
    }

    [Theory]
    [InlineData("{ \"cut\": ")]
    [InlineData("[1]")]
    public void FaultySettingsAreReportedByName(string text)
    {
        File.WriteAllText(computer.DataFile("settings.json"), text);
        var game = computer.Launch();
        Assert.Equal(0, game.Close());
        Assert.Contains("settings.json is faulty", Assert.Single(game.Process.Errors));
        Assert.Contains("settings.json is faulty", game.Log);
    }

    [Fact]
    public void DamagedPreferencesAreKeptAndTheBackupCarriesOn()
    {
        File.WriteAllText(computer.DataFile("preferences.json"), "{\"GDP");
        File.WriteAllText(computer.DataFile("preferences.json.bak"), Rehearsal.PreferencesAfterTutorial());
        var game = computer.Launch();
        game.WaitForMap();
        game.CloseCleanly();
        Assert.Equal("{\"GDP", File.ReadAllText(computer.DataFile("preferences.json.damaged-1")));
        Assert.Contains("savedata", File.ReadAllText(computer.DataFile("preferences.json")));
    }

    /// <summary>
    /// The player closes the window while the disk is full, also from the task bar while it is minimised: the window comes
    /// up with the notice, and a try that fails again keeps it. A second close, or a signal, leaves without the progress.
    /// </summary>
    [Theory]
    [InlineData("a second close", false)]
    [InlineData("a second close", true)]
    [InlineData("SIGTERM", false)]
    public void APlayerWhoLeavesWhileTheDiskIsFullIsAskedFirst(string end, bool minimised)
    {
        var (tryAgain, _) = Rehearsal.LeavingButtons();
        var store = computer.DataFile(Preferences.FileName);
        File.WriteAllText(store, "{}");
        File.CreateSymbolicLink(store + ".tmp", "/dev/full");
        var game = computer.Launch();
        game.Click(game.WaitForConsent().Accept);
        game.WaitForLog("Could not write preferences.json");

        if (minimised) game.Minimize();
        game.AskToClose();
        game.WaitForLog("the player is asked before leaving");
        if (minimised) game.WaitUntilShown();
        game.WaitFor(tryAgain, Palette.Green);
        game.Click(tryAgain.Center);
        game.WaitForLog("could still not be written");

        if (end == "SIGTERM") game.Process.Signal("TERM");
        Assert.Equal(1, end == "SIGTERM" ? game.Process.WaitForExit() : game.Close());
        Assert.Contains("could not be saved", Assert.Single(game.Process.Errors));
        Assert.Equal("{}", File.ReadAllText(store));
    }

    /// <summary>
    /// Room made on the full disk, then TRY AGAIN: the button writes the progress, and the game leaves. The store tries
    /// again by itself each second and would leave as well, so the room is made just after one of its tries has failed:
    /// only the button can get the write through before the next.
    /// </summary>
    [Fact]
    public void RoomMadeThenTryAgainWritesTheProgressAndLeaves()
    {
        Assert.SkipUnless(SmallDisk.CanMount, "A small disk of its own takes root on Linux.");
        var (tryAgain, _) = Rehearsal.LeavingButtons();
        using var disk = new SmallDisk(kilobytes: 64);
        // The store on the small disk, and the log where it has room.
        File.WriteAllText(disk[Preferences.FileName], "{}");
        File.CreateSymbolicLink(computer.DataFile(Preferences.FileName), disk[Preferences.FileName]);
        disk.Fill("filler");
        using var failedTries = new SemaphoreSlim(0);
        using var drafts = new FileSystemWatcher(disk.Path, Preferences.FileName + ".tmp") { EnableRaisingEvents = true };
        drafts.Deleted += (_, _) => failedTries.Release();
        var game = computer.Launch();
        game.Click(game.WaitForConsent().Accept);
        game.WaitForLog("Could not write preferences.json");

        game.AskToClose();
        game.WaitForLog("the player is asked before leaving");
        game.WaitFor(tryAgain, Palette.Green);
        game.Click(tryAgain.Center);
        game.WaitForLog("could still not be written");

        // The first draft removed from now on may be the button's own; the second is surely the store's.
        var cancel = TestContext.Current.CancellationToken;
        while (failedTries.CurrentCount > 0) failedTries.Wait(cancel);
        for (var tries = 0; tries < 2; tries++) Assert.True(failedTries.Wait(Wait.Limit, cancel));
        File.Delete(disk["filler"]);
        game.Click(tryAgain.Center);
        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Empty(game.Process.Errors);
        Assert.Contains("written at the player's try", game.Log);
        Assert.Contains("\"GDPR\": 1", File.ReadAllText(disk[Preferences.FileName]));
    }
}
