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
    /// The player closes the window while the disk is full: the window stays with the notice, and a try that fails again
    /// keeps it. Room made and a try gets the progress written; a second close, or a signal, leaves without it.
    /// </summary>
    [Theory]
    [InlineData("room and a try")]
    [InlineData("a second close")]
    [InlineData("SIGTERM")]
    public void APlayerWhoLeavesWhileTheDiskIsFullIsAskedFirst(string end)
    {
        var (tryAgain, _) = Rehearsal.LeavingButtons();
        var (store, draft) = (computer.DataFile("preferences.json"), computer.DataFile("preferences.json.tmp"));
        File.WriteAllText(store, "{}");
        File.CreateSymbolicLink(draft, "/dev/full");
        var game = computer.Launch();
        game.Click(game.WaitForConsent().Accept);
        game.WaitForLog("Could not write preferences.json");

        game.AskToClose();
        game.WaitForLog("the player is asked before leaving");
        game.WaitFor(tryAgain, Palette.Green);
        game.Click(tryAgain.Center);
        game.WaitForLog("could still not be written");

        if (end == "room and a try")
        {
            File.Delete(draft);
            game.Click(tryAgain.Center);
            Assert.Equal(0, game.Process.WaitForExit());
            Assert.Empty(game.Process.Errors);
            Assert.Contains("\"GDPR\": 1", File.ReadAllText(store));
            return;
        }

        if (end == "SIGTERM") game.Process.Signal("TERM");
        Assert.Equal(1, end == "SIGTERM" ? game.Process.WaitForExit() : game.Close());
        Assert.Contains("could not be saved", Assert.Single(game.Process.Errors));
        Assert.Equal("{}", File.ReadAllText(store));
    }
}
