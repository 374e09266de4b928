/*
 * Checks the daily mission's window and the introduction shown before it. The tests open the
 * window from the main screen, the city on the map and the city's menu, and set the quest's count
 * directly instead of hauling cargo. They start at level 3, where the daily mission begins.
 */
namespace Vandrel.Tests;

public sealed class DailyMissionWindowTests
{
    static NewDailyMissionManager Daily => NewDailyMissionManager.Instance;
    static QuestModel Quest => Daily.model.questModel.Value!;

    [Fact]
    public void The_introduction_comes_first_from_every_side_until_its_own_button_is_clicked()
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 3);
        var (city, intro) = (Daily.city.Value!, Popup_NewDailyMissionGuide.Instance);
        game.Tap(UIMain.Instance.buttonNewDailyMission);
        game.PressBack();
        // Neither going back nor the X counts as having read the introduction, so it comes up
        // again at the next try. Only btnClose leads on to the mission.
        game.Tap(intro.btnCloseX);

        game.TapOnMap(city.ui.btnMission).Tap(intro.btnClose);
        // The mission is unfinished, so this tap must leave the window open.
        game.Tap(Popup_NewDailyMission.Instance.btnClaim);
        Assert.True(game.IsOpen<Popup_NewDailyMission>());

        game.PressBack();
        game.TapOnMap(game.CityMenu.btnMission);
        Assert.Equal((false, true), (game.IsOpen<Popup_NewDailyMissionGuide>(), game.IsOpen<Popup_NewDailyMission>()));
    }

    [Fact]
    public void A_window_left_open_counts_down_to_seven_and_turns_to_the_new_mission()
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 3);
        var window = game.OpenDailyMission();
        Quest.count.Value = 20;
        // From noon to 07:00 it is 19 hours, and the first moments already make it 18h 59m.
        Assert.Equal(("18h 59m", 20), (window.txtCity.Text, window.slider.Value));

        game.Skip(TimeSpan.FromHours(19));
        Assert.Equal(("23h 59m", 0), (window.txtCity.Text, window.slider.Value));
        Assert.Equal(Quest.GetDescription(Daily.city.Value).ToString(), window.txtQuest.Text);
    }

    [Fact]
    public void Each_days_mission_pays_one_crate_even_if_the_game_dies_in_the_reward_window()
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 3);
        for (var day = 1; day <= 3; day++)
        {
            // Seven more than needed must not raise the reward or carry over.
            Quest.count.Value = Quest.max.Value + 7;
            var window = game.Relaunch().OpenDailyMission();
            Assert.Equal(Daily.city.Value!.GetName(), window.txtCity.Text);
            game.Tap(window.btnClaim);
            // On the second day the reward window is still open at the crash. The crate must have
            // been saved by then, so the total equals the day number on that day as well.
            if (day != 2) game.ClaimReward();

            game.RelaunchAfterCrash();
            Assert.Equal((day, false), (game.Data.crate[1].Value, UIMain.Instance.buttonNewDailyMission.Active));
            game.Relaunch(TimeSpan.FromDays(1));
        }
    }
}
