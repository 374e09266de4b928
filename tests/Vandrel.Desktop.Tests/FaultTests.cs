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

    [Fact]
    public void ADiskThatStaysFullLeavesTheOldFileAndIsToldAtExit()
    {
        File.WriteAllText(computer.DataFile("preferences.json"), "{}");
        File.CreateSymbolicLink(computer.DataFile("preferences.json.tmp"), "/dev/full");
        var game = computer.Launch();
        game.Click(game.WaitForConsent().Accept);
        game.WaitForLog("Could not write preferences.json");

        Assert.Equal(1, game.Close());
        Assert.Contains("could not be saved", Assert.Single(game.Process.Errors));
        Assert.Equal("{}", File.ReadAllText(computer.DataFile("preferences.json")));
    }
}
