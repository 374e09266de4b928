/*
 * Drives the settings window through taps and checks its effects: on sound and frame rate, on the
 * saved preferences, on the notification switches and on the links it opens. The persistence tests
 * flush the preferences, relaunch after a kill and compare what comes back with what was chosen.
 * Settings turns the fields concerned into one text, found by field name, so that two states can
 * be compared whole. The link tests read what the opener received, or have it refuse and read the
 * notice shown instead.
 */
using System.Web;

namespace Vandrel.Tests;

public class SettingsTests
{
    static Popup_Option Window => Popup_Option.Instance;

    [Fact]
    public void ChoicesApplyAtOnceAndLastAfterTheWindowIsClosed()
    {
        using var game = TestGame.AfterTutorial().OpenSettings();
        game.Sounds.Played.Clear();
        // Sound goes off first, so even the click of this toggle and of the ones after it must
        // stay silent.
        game.Tap(Window.toggleSound);
        game.Tap(Window.toggleMusic);
        game.Tap(Window.btnFps30);
        game.Flip(Terms.SwitchEachArrived);
        Assert.Empty(game.Sounds.Played);
        Assert.Equal(30, game.App.Display.TargetFrameRate);

        game.PressBack();
        // A kill gives the game no chance to save on its way out; only what the choices themselves
        // stored may come back.
        game.App.Preferences.Flush();
        game.RelaunchAfterKill();

        Assert.Equal(30, game.App.Display.TargetFrameRate);
        Assert.Equal((false, true), (game.Data.settingMusic.Value, game.Data.notiEachTruckArrive.Value));
        game.OpenSettings();
        // The dimmed button is the rate not in force.
        Assert.Equal((true, false), (Window.btnFps60.Dimmed, Window.btnFps30.Dimmed));
        game.Sounds.Played.Clear();
        game.Tap(Window.toggleSound);
        // Switching sound back on is heard at once: the toggle's own click is the one sound
        // played.
        Assert.Equal([Sfx.ButtonMain], game.Sounds.Played);
    }

    [Theory]
    [InlineData("sound")]
    [InlineData("music")]
    [InlineData("frame rate")]
    [InlineData("all notifications")]
    [InlineData("one notification")]
    public void EachChoiceIsSavedAsItIsMadeSoAKillWithTheWindowOpenKeepsIt(string choice)
    {
        using var game = TestGame.AfterTutorial().OpenSettings();
        var before = Settings(game);
        Action choose = choice switch
        {
            "sound" => () => game.Tap(Window.toggleSound),
            "music" => () => game.Tap(Window.toggleMusic),
            "frame rate" => () => game.Tap(Window.btnFps30),
            "all notifications" => () => game.Tap(Window.toggleAll),
            _ => () => game.Flip(Terms.SwitchEachArrived),
        };
        choose();
        var chosen = Settings(game);
        // Without this check, a choice that changed nothing would pass the comparison after the
        // kill.
        Assert.NotEqual(before, chosen);

        game.App.Preferences.Flush();
        Assert.Equal(chosen, Settings(game.RelaunchAfterKill()));
    }

    [Fact]
    public void TheMasterSwitchSetsAllEightAndIsOnOnlyWhileTheyAre()
    {
        using var game = TestGame.AfterTutorial().OpenSettings();
        // The switches are found by the prefix "noti", so a new field with that prefix changes the
        // counts of 6, 7 and 8 below.
        var switches = typeof(UserDataManager.UserData).GetFields().Where(field => field.Name.StartsWith("noti"))
            .Select(field => (Cell<bool>)field.GetValue(game.Data)!).ToList();
        (bool, int) State() => (Window.toggleAll.IsOn.Value, switches.Count(it => it.Value));
        Assert.Equal((false, 6), State());

        // From a mixed state the master switch turns everything on; only from all eight on does it
        // turn everything off, as the last tap shows.
        game.Tap(Window.toggleAll);
        Assert.Equal((true, 8), State());
        game.Flip(Terms.SwitchFactoryUpgraded);
        Assert.Equal((false, 7), State());
        game.Flip(Terms.SwitchFactoryUpgraded);
        Assert.Equal((true, 8), State());
        game.Tap(Window.toggleAll);
        Assert.Equal((false, 0), State());
    }

    [Fact]
    public void TheLinksOpenThePrivacyPageTheStoreAndAPreparedMail()
    {
        var setup = new TestSetup { Settings = { ["Links:Store"] = "https://store.test/v", ["Links:Feedback"] = "us@v.test" } };
        using var game = TestGame.AfterTutorial(setup: setup).OpenSettings();
        game.Tap(Window.btnTerms);
        game.Tap(Terms.ReviewButton);
        game.Tap(Window.btnEmail);

        Assert.Equal(["privacy.html", "https://store.test/v"], game.Links.Opened[..2]);
        var mail = game.Links.Opened[2];
        // The subject and body must be percent-encoded: %2F is the slash, %20 a space and %0A a
        // line break. A bare space or & would break the address.
        Assert.StartsWith("mailto:us@v.test?subject=FEEDBACK%2FSUGGESTION&body=Please%20Enter%20your%20message%20here%0A", mail);
        Assert.EndsWith("\n\n________", HttpUtility.ParseQueryString(new Uri(mail).Query)["body"]);
    }

    /// <summary>The page that ships with the game is in the file that the opener was given.</summary>
    [Theory]
    [InlineData(Terms.FeedbackButton, Terms.LinkNotOpened, "us@v.test")]
    [InlineData(Terms.ReviewButton, Terms.LinkNotOpened, "https://store.test/v")]
    [InlineData(Terms.PrivacyButton, Terms.PageNotOpened, "copies/privacy.html")]
    public void WhereTheSystemOpensNoLinkTheButtonSaysSoAndWhereItLeads(int button, int story, string address)
    {
        var setup = new TestSetup { Settings = { ["Links:Store"] = "https://store.test/v", ["Links:Feedback"] = "us@v.test" } };
        using var game = TestGame.AfterTutorial(setup: setup).OpenSettings();
        game.Links.Refuses = true;
        game.Tap(button);

        // Only visible labels count, and there must be exactly two: the sentence, then the address
        // the player can use by hand.
        var said = LinkNotOpened.Instance.Root.Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text);
        Assert.Equal([((Words)story).ToString(), address], said);
        // The notice goes away by itself, and the settings window beneath it stays open.
        game.Wait(10);
        Assert.False(game.IsOpen<LinkNotOpened>());
        Assert.True(game.IsOpen<Popup_Option>());
    }

    /// <summary>Every choice that the window offers, as one text.</summary>
    static string Settings(TestGame game) => string.Join(' ', typeof(UserDataManager.UserData).GetFields()
        .Where(field => field.Name.StartsWith("setting") || field.Name.StartsWith("noti") || field.Name == "maxFps")
        .Select(field => $"{field.Name}={field.GetValue(game.Data)}"));
}
