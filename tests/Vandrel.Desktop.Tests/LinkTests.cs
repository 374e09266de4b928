using System.Text.Json;

namespace Vandrel.Desktop.Tests;

public sealed class LinkTests : IDisposable
{
    readonly Computer computer = new Computer().WithScreen();

    public LinkTests() => computer.Install("xdg-open", """printf '%s\n' "$@" > ~/opening; mv ~/opening ~/opened""");

    public void Dispose() => computer.Dispose();

    [Fact]
    public void ThePrivacyPageShipsWithTheGame() =>
        Assert.Contains("</html>", File.ReadAllText(Opened(ClickPrivacyLink(address: null))));

    [Fact]
    public void AnAddressReachesTheOpenerAsOneArgument() =>
        Assert.Equal("https://a.test/a%20b?c=$(id);'d'&e", Opened(ClickPrivacyLink("https://a.test/a b?c=$(id);'d'&e")));

    [Theory]
    [InlineData("file:///bin/sh")]
    [InlineData("--manual")]
    public void AnythingButWebAndMailIsRefused(string address)
    {
        ClickPrivacyLink(address).WaitForLog($"Not opening '{address}'");
        Assert.False(File.Exists(computer.Home["opened"]));
    }

    [Fact]
    public void AMissingOpenerIsLogged()
    {
        computer.Environment["PATH"] = "";
        var game = ClickPrivacyLink(address: null);
        game.WaitForLog("xdg-open did not start");
        game.CloseCleanly();
    }

    RunningGame ClickPrivacyLink(string? address)
    {
        var settings = new { Links = new { Privacy = address } };
        File.WriteAllText(computer.DataFile("settings.json"), JsonSerializer.Serialize(settings));
        var game = computer.Launch();
        game.Click(game.WaitForConsent().Privacy);
        return game;
    }

    string Opened(RunningGame game)
    {
        game.WaitUntil(() => File.Exists(computer.Home["opened"]), "the opener");
        return Assert.Single(File.ReadAllLines(computer.Home["opened"]));
    }
}
