/*
 * Brings the game into one named situation, presses the back key several times and compares what
 * is left after each press. Cases pairs the situation with the expected answers, Open builds it,
 * and Press puts the outcome into words. The names tie these together: a situation that Open does
 * not know ends on the bare map, and an answer must be spelled as in Press.
 */
using Vandrel.MyComponent;
using Vandrel.UI.ToolTip;

namespace Vandrel.Tests.Core;

public sealed class BackKeyTests
{
    /// <summary>
    /// Gives the store link an address, so that the update button has a link to open and the game
    /// can refuse it.
    /// </summary>
    static readonly TestSetup WithStore = new() { Settings = { [StoreLink.AddressSetting] = "https://store.test/v" } };

    /// <summary>
    /// What lies open, then what is left of it after each press of the back key. The toast is not among them: it speaks of
    /// the screen beneath, which takes the key.
    /// </summary>
    public static TheoryData<string, string[]> Cases => new()
    {
        { "map", ["minimised", "minimised"] },
        { "link notice over settings", ["settings", "map"] },
        { "link notice over update notice", ["update notice", "update notice, refused"] },
        { "link notice over consent", ["consent", "consent"] },
        { "guide's speech", ["map", "minimised"] },
        { "guide's speech, half said", ["map", "minimised"] },
        { "tooltip", ["map", "minimised"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_back_key_goes_to_what_is_on_top_and_minimises_only_the_bare_map(string open, string[] afterEachPress)
    {
        using var game = Open(open);
        // The expected answers only set how many presses are made. All go to the same game, so the
        // second press meets what the first one left.
        Assert.Equal(afterEachPress, afterEachPress.Select(_ => Press(game)));
    }

    static TestGame Open(string open)
    {
        switch (open)
        {
            // Consent is asked for before the map is reached, so this game is launched and taken
            // no further.
            case "link notice over consent":
                var title = new TestGame().Launch();
                title.Links.Refuses = true;
                title.Tap(Terms.ReadPrivacyPage);
                return title;
            case "guide's speech" or "guide's speech, half said":
                // Without stored guide quest data the guide speaks after the relaunch. The wait
                // decides how much has been said, 5 seconds or 0.2, and the key must act alike in
                // both.
                var guided = TestGame.AfterTutorial(save => save.guideQuestData.Value = null).Relaunch();
                guided.Wait(open == "guide's speech" ? 5 : 0.2);
                return guided;
        }
        var game = TestGame.AfterTutorial(setup: WithStore).ReturnToMap();
        // From here on a tapped link fails to open, which brings up the link notice.
        game.Links.Refuses = true;
        switch (open)
        {
            case "link notice over settings":
                game.OpenSettings().Tap(Popup_Option.Instance.btnEmail);
                break;
            case "link notice over update notice":
                File.WriteAllText(game.Folder[RemoteSettings.FileName], """{ "min_ver_aos": 9999 }""");
                // The settings file was changed under the running game; losing and regaining focus
                // makes it notice the minimum version of 9999.
                game.SetFocus(false);
                game.SetFocus(true);
                game.Tap(Terms.UpdateButton);
                break;
            case "tooltip":
                game.Tap(UIMain.Instance.buttonLevel);
                break;
        }
        return game;
    }

    /// <summary>Presses the back key, and says what is left.</summary>
    static string Press(TestGame game)
    {
        // The request and the sounds of earlier steps are cleared, or they would be reported as
        // the outcome of this press.
        game.App.Display.MinimizeRequested = false;
        game.Sounds.Played.Clear();
        game.PressBack();
        game.Wait(0.1);
        // The order of the rows is the order of the words in the answer, as in "update notice,
        // refused".
        var left = new (bool IsShown, string Name)[]
        {
            (game.IsOpen<LinkNotOpened>(), "link notice"),
            (game.IsOpen<Popup_ToolTip_Level>(), "tooltip"),
            (UIGuideQuest.Existing?.goCharacter.IsShown == true, "guide's speech"),
            (game.IsOpen<Popup_Option>(), "settings"),
            (game.IsOpen<UpdateNotice>(), "update notice"),
            (game.IsOpen<Popup_GDPR>(), "consent"),
            (game.App.Display.MinimizeRequested, "minimised"),
            (game.Sounds.Played.Contains(Sfx.Require), "refused"),
        }.Where(it => it.IsShown).Select(it => it.Name).ToList();
        // An empty list means that the press closed the last thing open and did not minimise,
        // which is the "map" of the cases.
        return left.Count == 0 ? "map" : string.Join(", ", left);
    }
}
