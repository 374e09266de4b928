/*
 * Checks the guide's panel over the map: first a speech that is typed out and blocks the map, then
 * a quest line with a goal, a reward and a button for a hint or for collecting. Tests of the
 * speech start from a save whose guide data is null, so that the guide begins anew. The others use
 * AtStep, which puts the guide into a chosen quest with the speech already over. Relaunch shows
 * what has reached the save and what the guide does with it at the next start.
 */
namespace Vandrel.Tests;

public sealed class GuidePanelTests
{
    static UIGuideQuest Panel => UIGuideQuest.Instance;
    static GuideQuestModel Guide => GuideQuestManager.Instance.model;

    [Fact]
    public void One_click_finishes_the_speech_and_the_next_sends_the_guide_away_for_good()
    {
        using var game = TestGame.AfterTutorial(save => save.guideQuestData.Value = null).Relaunch();
        var speech = Utilities.GetStringByData(GuideQuestManager.Instance.GetData().string1);
        game.Wait(0.5);
        // Half a second in, the speech has to be under way but unfinished: at least 50 characters
        // and at least one short of the whole.
        Assert.InRange(Panel.txtCharacter.Text.Length, 50, speech.Length - 1);
        Assert.False(game.CanTap(UIMain.Instance.buttonHQ));

        game.Tap(Panel.btnBlackPanel);
        game.Wait(0.2);
        Assert.Equal((speech, true, false), (Panel.txtCharacter.Text, Panel.goCharacter.IsShown, Panel.goHint.IsShown));

        game.Tap(Panel.btnBlackPanel);
        Assert.True(game.Sees("Send two trucks out (0/2)") && game.CanTap(UIMain.Instance.buttonHQ));
        // The dismissal has to be in the save, or the speech would be back after this restart.
        game.Relaunch();
        Assert.Equal((false, true), (Panel.goCharacter.IsShown, Panel.goHint.IsShown));
    }

    [Fact]
    public void A_window_over_her_speech_does_not_make_the_guide_start_it_again()
    {
        // The claim of level 6 raises level 7, whose window comes up while she speaks.
        using var game = TestGame.AfterTutorial(save => (save.guideQuestData.Value, save.lv.Value, save.exp.Value,
            save.levelUpReward.Value) = (null, 6, Datas.levelData[6].request_xp + 1, true)).Relaunch();
        game.Tap(Popup_LevelUp.Instance.btnClaim);
        // Waits for both at once, the second window and the first letters of the speech, as the
        // case under test needs the window to open over a speech that has begun.
        game.ClaimReward().WaitUntil(() => game.IsOpen<Popup_LevelUp>() && Panel.txtCharacter.Text.Length > 0);
        game.Wait(2);

        game.ClaimLevelUps();

        // The full text is expected as soon as the windows are closed. A speech that started over
        // would show only its beginning here.
        var speech = Utilities.GetStringByData(GuideQuestManager.Instance.GetData().string1);
        Assert.Equal((speech, true), (Panel.txtCharacter.Text, Panel.goCharacter.IsShown));
    }

    [Fact]
    public void The_guide_keeps_out_of_the_tutorial()
    {
        using var game = TestGame.NewGame();
        Assert.False(Panel.goCharacter.IsShown || Panel.btnBlackPanel.IsShown || Panel.goHint.IsShown);
    }

    /// <summary>
    /// A count of 7 against a goal of 2 is shown as 2/2, so the line caps it. A null reward means
    /// that the label for the amount must be hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 7, "Send two trucks out (2/2)", null, true)]
    [InlineData(1, 0, "Boost a truck on the road", "3,000", false)]
    [InlineData(2, 0, "Run six routes (5/6)", "10", false)]
    public void The_quest_line_shows_the_goal_its_reward_and_a_hint_or_the_way_to_collect(
        int step, int count, string goal, string? reward, bool isDone)
    {
        using var game = AtStep(step, count);

        // A hidden label may still hold a text, so the amount counts only while the label is
        // shown.
        Assert.Equal((goal, reward), (Panel.txtQuest.Text, Panel.txtRewardCount.IsShown ? Panel.txtRewardCount.Text : null));
        Assert.Equal((isDone, !isDone), (game.CanTap(Panel.btnCollect), game.CanTap(Panel.btnHint)));
    }

    [Fact]
    public void Closing_the_game_on_the_reward_window_pays_once_and_goes_on_to_the_next_quest()
    {
        using var game = AtStep(1, count: 1);
        var gold = game.Gold;

        game.Tap(Panel.btnCollect);
        // The next quest's speech has to hold back while the reward window is open. It is expected
        // only after the relaunch.
        Assert.False(Panel.goCharacter.IsShown);
        game.Relaunch();

        // The reward window was never claimed, yet the 3,000 gold are there once and the index has
        // gone from 1 to 2. So payment and progress must be saved by the tap on collect, not by
        // the window.
        Assert.Equal((gold + 3_000, 2, true), (game.Gold, Guide.index.Value, Panel.goCharacter.IsShown));
    }

    [Fact]
    public void After_the_last_reward_the_guide_is_gone()
    {
        // Step 6 is the last quest. Collecting it moves the guide to step 7, which the event
        // reports and which must leave nothing of the panel after a restart.
        using var game = AtStep(6, count: 1);

        game.Tap(Panel.btnCollect);
        game.Wait(0.5);
        game.Tap(Popup_Reward.Instance.btnClaim);

        Assert.True(game.CanTap(UIMain.Instance.buttonHQ));
        Assert.Equal("GuideQuest level=1 step=7", $"{Assert.Single(game.Sent("GuideQuest"))}");
        game.Relaunch();
        Assert.False(Panel.goCharacter.IsShown || Panel.btnBlackPanel.IsShown || Panel.goHint.IsShown);
    }

    [Theory]
    [InlineData(0, Terms.HelpDeliveries)]
    [InlineData(1, Terms.HelpBoosts)]
    [InlineData(2, Terms.HelpRoutes)]
    [InlineData(3, Terms.HelpRoads)]
    [InlineData(4, Terms.HelpUpgrades)]
    [InlineData(5, Terms.HelpRemoving)]
    [InlineData(6, Terms.HelpRefreshText)]
    public void The_hint_opens_the_page_that_teaches_the_quest(int step, int lesson)
    {
        using var game = AtStep(step, count: 0);

        game.Tap(Panel.btnHint);

        Assert.True(game.Sees(lesson));
        Assert.Single(game.Sent("HintClick"));
        game.Tap(Popup_GuideMain.Instance.btnCloseX);
        // Closing the help has to lead back to a map on which the hint can be tapped again.
        game.WaitUntil(() => game.CanTap(Panel.btnHint));
    }

    /// <summary>
    /// Builds a save in the middle of the guide: a mission is active and both speech flags are off,
    /// so the quest line is up from the start. The step picks the row of guideQuestData and the
    /// count is the progress already made, which may exceed the goal.
    /// </summary>
    static TestGame AtStep(int step, int count) => TestGame.AfterTutorial(save => save.guideQuestData.Value = new GuideQuestModel
    {
        hasMission = new(true),
        isFirst = new(false),
        isCharacterText = new(false),
        index = new(step),
        questModel = new(QuestModel.Make(Datas.guideQuestData[step], count)),
    });
}
