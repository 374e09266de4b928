/*
 * Clicks the privacy link in the consent window and checks what reaches the desktop's opener. The
 * constructor installs a script as xdg-open that writes its arguments to a file in the home
 * folder. ClickPrivacyLink puts the address into the settings, launches the game and clicks;
 * Opened then waits for the script's file, while refusals and failures are read from the log.
 */
using System.Text.Json;

namespace Vandrel.Desktop.Tests;

public sealed class LinkTests : IDisposable
{
    readonly Computer computer = new Computer().WithScreen();

    /// <summary>
    /// Each argument gets a line of its own, so an address split in two would show as two lines.
    /// The file is renamed only when complete, so whoever sees it can read all of it.
    /// </summary>
    public LinkTests() => computer.Install("xdg-open", """printf '%s\n' "$@" > ~/opening; mv ~/opening ~/opened""");

    public void Dispose() => computer.Dispose();

    [Fact]
    public void ThePrivacyPageShipsWithTheGame() =>
        Assert.Contains("</html>", File.ReadAllText(Opened(ClickPrivacyLink(address: null))));

    /// <summary>
    /// The space arrives as %20, while the characters that mean something to a shell arrive
    /// unchanged and are not acted on.
    /// </summary>
    [Fact]
    public void AnAddressReachesTheOpenerAsOneArgument() =>
        Assert.Equal("https://a.test/a%20b?c=$(id);'d'&e", Opened(ClickPrivacyLink("https://a.test/a b?c=$(id);'d'&e")));

    [Theory]
    [InlineData("file:///bin/sh")]
    [InlineData("--manual")]
    public void AnythingButWebAndMailIsRefused(string address)
    {
        ClickPrivacyLink(address).WaitForLog($"Not opening '{address}'");
        // Checked only after the refusal is in the log; earlier, a missing file would prove
        // nothing.
        Assert.False(File.Exists(computer.Home["opened"]));
    }

    /// <summary>An opener that starts but finds no program for the link says so only by its exit code.</summary>
    [Theory]
    [InlineData(null, "xdg-open did not start")]
    [InlineData("exit 3", "xdg-open could not hand it to a program (exit code 3)")]
    [InlineData("sleep 1; exit 4", "xdg-open could not hand it to a program (exit code 4)")]
    public void AnOpenerThatIsMissingOrFindsNoProgramIsToldAndThePageNamed(string? opener, string logged)
    {
        // With an empty PATH no xdg-open can be found, not even the one from the constructor.
        if (opener is null) computer.Environment["PATH"] = "";
        else computer.Install("xdg-open", opener);
        var game = ClickPrivacyLink(address: null);
        game.WaitForLog(logged);
        game.WaitForLog($"The player is told that a page could not be opened, and that it is in {computer.DataFile("privacy.html")}.");
        Assert.Contains("</html>", File.ReadAllText(computer.DataFile("privacy.html")));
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
