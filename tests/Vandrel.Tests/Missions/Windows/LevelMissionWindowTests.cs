/*
 * Plays the level mission window in a simulated game and checks its rows, its reward box and the
 * ways of closing it. Each test starts after the tutorial at level 5 and reads the outcome from
 * manager singletons, so it must do so while its own game is live. Finish completes the running
 * set by writing the quest counts, and Wealth sums up what a box could pay.
 */
namespace Vandrel.Tests;

public sealed class LevelMissionWindowTests
{
    static LevelMissionModel Set => LevelMissionManager.Instance.model;

    /// <summary>
    /// Single throws unless exactly one achievement counts opened boxes.
    /// </summary>
    static long BoxesOpened =>
        AchievementManager.Instance.model.model.Select(cell => cell.quest.Value)
            .Single(quest => quest.qid.Value == QuestData.eType.random_box).count.Value;

    [Fact]
    public void The_rows_follow_the_set_and_its_box_opens_only_when_all_three_are_done()
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 5);
        var window = game.OpenLevelMissions();
        var (miles, tons) = (window.cells[0], window.cells[1]);
        // The first truck's five tons arrive while the window is open.
        game.Skip(TimeSpan.FromHours(1));
        MissionManager.Instance.AddValue(QuestData.eType.mileage, 100_000);
        game.Tap(window.btnRewardOpen);

        // 5 of 46 is 10.87%, so the row has to round up to 11% instead of cutting off to 10%.
        Assert.Equal(("Deliver 46 tons of cargo", "5 / 46", "11%"),
            (tons.txtTitle.Text, tons.slider.txtCount.Text, tons.txtPercent.Text));
        Assert.Matches(@"^(\d+) / \1$", miles.slider.txtCount.Text);
        Assert.Equal((true, false, false), (miles.stateSuccess.Active, miles.txtPercent.Active, tons.stateSuccess.Active));
        Assert.IsType<PopupState<Popup_LevelMission>>(game.Game.CurrentState);

        Finish();
        game.Tap(window.btnRewardOpen);
        game.ClaimReward().Relaunch(TimeSpan.FromMinutes(5));
        Assert.Equal((1, false), (BoxesOpened, UIMain.Instance.buttonLevelMission.Active));

        // The absences of 5 and 6 minutes lie on either side of the next set's arrival: the button
        // is still hidden after the first, and new rows stand at 0% after the second.
        window = game.Relaunch(TimeSpan.FromMinutes(6)).OpenLevelMissions();
        Assert.All(window.cells, row => Assert.Equal("0%", row.txtPercent.Text));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2.1, true)]
    public void Quitting_during_the_claim_leaves_the_box_either_unopened_or_paid(double seconds, bool isPaid)
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 5);
        Finish();
        var before = Wealth(game);
        // Taken once, so both clicks hit the same spot whatever the first one changes on screen.
        var open = game.OpenLevelMissions().btnRewardOpen.ScreenRect.Center;
        game.Click(open);
        game.Click(open);
        game.Wait(seconds);
        game.Relaunch();

        // All three must agree: (false, true, 0) after 1 second, (true, false, 1) after 2.1
        // seconds.
        Assert.Equal((isPaid, !isPaid, isPaid ? 1 : 0), (Wealth(game) > before, Set.isSuccess.Value, BoxesOpened));
    }

    [Fact]
    public void No_way_of_closing_works_during_a_slide()
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 5);
        foreach (var close in (Action[])[game.PressBack, () => game.Click(new Vector2(640, 120))])
        {
            game.Tap(UIMain.Instance.buttonLevelMission);
            close();
            Assert.IsType<PopupState<Popup_LevelMission>>(game.Game.CurrentState);
            game.Wait(0.3);
            close();
            // This click falls into the closing slide and must neither reopen the window nor leave
            // a second state on the stack.
            game.Click(new Vector2(640, 120));
            game.Wait(0.3);
            Assert.Equal((false, 1), (game.IsOpen<Popup_LevelMission>(), game.Game.fsm.States.Count));
        }
    }

    static long Wealth(TestGame game) => game.Gold + game.Cash + game.Data.crate
        .Concat(game.Data.cityMaterials).Concat(game.Data.truckParts).Concat(game.Data.truckPieces).Sum(stock => stock.Value);

    static void Finish()
    {
        foreach (var quest in Set.models.SelectMany(mission => mission.listQuestModel)) quest.count.Value = quest.max.Value;
    }
}
