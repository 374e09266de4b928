/*
 * Plays a player's first minutes in the real window: consent, loading, map, tutorial and a resize.
 * Rehearsal first plays the same steps without a window and yields the places to click or watch,
 * while the running game is followed through its pixels and its log. Each test has its own
 * Computer, so every one begins without a save, and a second launch finds only what the first one
 * wrote.
 */
using System.Text.Json.Nodes;

namespace Vandrel.Desktop.Tests;

public sealed class FirstLaunchTests : IDisposable
{
    readonly Computer computer = new Computer().WithScreen();

    public void Dispose() => computer.Dispose();

    [Fact]
    public void AClickConsentsTheMapComesUpAndTheSecondLaunchDoesNotAsk()
    {
        var bar = Rehearsal.LoadingBar();
        var first = computer.Launch();
        var accept = first.WaitForConsent().Accept;
        var title = first.Look();
        Assert.Equal((1280, 720), (title.Width, title.Height));
        // Loading must not begin before the player has consented.
        Assert.DoesNotContain($"Scene {LoadingScene.Name}", first.Log);

        first.Click(accept);
        first.WaitFor(bar, Palette.Yellow);
        first.WaitForMap();
        first.WaitUntil(() => first.Look().Difference(title) > 0.8, "the map to take the title's place");
        first.CloseCleanly();

        var second = computer.Launch();
        second.WaitForMap();
        second.CloseCleanly();
    }

    [Fact]
    public void TheTutorialIsPlayedWithTheMouseAndItsEndIsSaved()
    {
        var (rings, onward) = Rehearsal.Tutorial();
        var game = computer.Launch();
        game.Click(game.WaitForConsent().Accept);
        game.WaitForMap();
        foreach (var ring in rings)
        {
            game.WaitForRing(ring);
            // Neither Escape nor the wheel may skip the step or move the map, or the click would
            // miss the rehearsed ring.
            game.Hit("Escape");
            game.Wheel(ring.Center, 3);
            game.Click(ring.Center);
        }
        game.WaitFor(onward, Palette.Green);
        game.Click(onward.Center);
        game.WaitForLog(nameof(Popup_Reward));
        game.CloseCleanly();
        // The save is a JSON text held as a string inside the preferences JSON, so it is parsed
        // twice.
        var save = JsonNode.Parse(File.ReadAllText(computer.DataFile(Preferences.FileName)))![UserDataManager.SaveKey]!.ToString();
        Assert.False((bool)JsonNode.Parse(save)!["hasTutorial"]!);
    }

    [Fact]
    public void AResizedWindowIsLaidOutAfreshAndStillTakesClicks()
    {
        var game = computer.Launch();
        game.WaitForConsent();
        game.Resize(800, 760);
        // Asked for again because the resize has moved the buttons.
        game.Click(game.WaitForConsent().Accept);
        game.WaitForLog($"Scene {LoadingScene.Name} loaded.");
        game.CloseCleanly();
    }
}
