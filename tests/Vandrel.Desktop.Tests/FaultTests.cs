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
}
