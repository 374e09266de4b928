/*
 * Checks which published minimum versions bring up the update notice and what the player can still
 * do under it. Publish feeds a number to a running game, and the store address in the setup
 * decides whether a notice can appear at all.
 */
using Vandrel.MyComponent;

namespace Vandrel.Tests;

public class UpdateCheckTests
{
    static TestSetup WithStore => new() { Settings = { [StoreLink.AddressSetting] = "https://store.test/v" } };

    [Fact]
    public void OnlyANumberAboveTheBuildBringsTheNotice()
    {
        using var game = TestGame.AfterTutorial(setup: WithStore);
        (string Minimum, bool IsShown)[] cases =
            [("null", false), ("1082", false), ("\"soon\"", false), ("1083", true), ("[2000]", false), ("\"2000\"", true)];

        // One game goes through the cases in order, so the notice that 1083 brings must also go
        // away again at [2000]. The limit lies between 1082 and 1083; a number in quotes counts, a
        // word or a list does not.
        Assert.Equal(cases, cases.Select(it => (it.Minimum, Publish(game, it.Minimum).IsOpen<UpdateNotice>())));
    }

    [Fact]
    public void OneNoticeCoversTheGameFromTheLaunchAndLeadsToTheStore()
    {
        using var game = TestGame.AfterTutorial(setup: WithStore);
        Publish(game, "1083").Relaunch();
        Assert.True(game.IsOpen<UpdateNotice>());

        // Neither a higher number nor the back button may add a second window or close the first.
        Publish(game, "1084").PressBack();
        game.Tap(Terms.UpdateButton);

        Assert.Single(game.Shown<WindowFrame>());
        Assert.False(game.CanTap(UIMain.Instance.buttonHQ));
        Assert.Equal(["https://store.test/v"], game.Links.Opened);
    }

    [Fact]
    public void WithoutAStoreToUpdateFromTheGameStaysPlayableAndTheLogSaysWhy()
    {
        using var game = TestGame.AfterTutorial();
        Publish(game, "1083");

        Assert.False(game.IsOpen<UpdateNotice>());
        Assert.True(game.CanTap(UIMain.Instance.buttonHQ));
        Assert.Single(game.Logged, line => line.Contains("No update notice") && line.Contains(StoreLink.AddressSetting));
    }

    static TestGame Publish(TestGame game, string minimum)
    {
        // The minimum goes in as raw JSON, so a case that means a string has to bring its own
        // quotes.
        File.WriteAllText(game.Folder[RemoteSettings.FileName], $$"""{ "min_ver_aos": {{minimum}} }""");
        // Losing and regaining focus is the only thing that happens after the write, so the game
        // has to pick up the new file from that.
        game.SetFocus(false);
        game.SetFocus(true);
        return game;
    }
}
