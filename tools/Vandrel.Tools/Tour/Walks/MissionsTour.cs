/*
 * Takes one level 12 game through the level missions, the daily mission, the achievements, the
 * delivery event and the speed booster. Progress on the quests is written straight into their
 * counts by Advance instead of being played. The methods share the game, so the first four go back
 * out of their windows before the next begins.
 */
namespace Vandrel.Tools;

sealed class MissionsTour : Tour
{
    public override void Walk()
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 12);
        LevelMissions(game);
        DailyMission(game);
        Achievements(game);
        DeliveryEvent(game);
        SpeedBooster(game);
    }

    /// <summary>
    /// The cast drops the fraction: with a max of 10, a share of 0.64 gives 6. A share above 1
    /// overshoots the goal.
    /// </summary>
    static void Advance(QuestModel quest, double share) => quest.count.Value = (long)(quest.max.Value * share);

    void LevelMissions(TestGame game)
    {
        var quests = LevelMissionManager.Instance.model.models.Select(mission => mission.listQuestModel[0]).ToList();
        // Zip ends with the shorter list, so at most three quests get a share here: one under way,
        // one complete and one barely begun.
        foreach (var (quest, share) in quests.Zip([0.64, 1, 0.2])) Advance(quest, share);
        game.OpenLevelMissions();
        Shoot(game, nameof(Popup_LevelMission));
        foreach (var quest in quests) Advance(quest, 1);
        Shoot(game, "Popup_LevelMission-done");
        game.PressBack();
    }

    void DailyMission(TestGame game)
    {
        var quest = NewDailyMissionManager.Instance.model.questModel.Value!;
        game.Tap(UIMain.Instance.buttonNewDailyMission);
        Shoot(game, nameof(Popup_NewDailyMissionGuide));
        game.Tap(Popup_NewDailyMissionGuide.Instance.btnClose);
        Advance(quest, 0.4);
        Shoot(game, nameof(Popup_NewDailyMission));
        Advance(quest, 1);
        Shoot(game, "Popup_NewDailyMission-done");
        game.PressBack();
    }

    void Achievements(TestGame game)
    {
        var cells = AchievementManager.Instance.model.model;
        // Each pass overfills the current quest and claims it, and the quest is read anew every
        // time. The loop ends only through step, so Claim has to raise it.
        foreach (var (cell, tiers) in cells.Zip([4, 30, 14, 29, 7]))
            while (cell.step.Value < tiers)
            {
                Advance(cell.quest.Value, 1.6);
                AchievementManager.Instance.Claim(cell);
            }
        Advance(cells[2].quest.Value, 1);
        game.OpenAchievements();
        Shoot(game, nameof(AchievementView));
        game.AchievementCard(cells[^1]);
        Shoot(game, "AchievementView-end");
        game.TapBack();
    }

    void DeliveryEvent(TestGame game)
    {
        game.ClaimDeliveryStage().Skip(TimeSpan.FromDays(1));
        var window = game.OpenDeliveryEvent();
        Shoot(game, "Popup_DeliveryService-arrived");
        game.Tap(window.btnClaim);
        game.ClaimReward().Skip(TimeSpan.FromHours(13.4));
        Shoot(game, nameof(Popup_DeliveryService), settle: 2);
        game.PressBack();
    }

    void SpeedBooster(TestGame game)
    {
        var window = game.OpenSpeedBooster();
        for (var videos = 1; videos <= OperationManager.VideosForBonus; videos++)
        {
            game.WaitForVideo().Tap(window.offer.btnWatch);
            game.WatchVideo();
            // Taken with two videos watched and the wait for the next one over. With a
            // VideosForBonus below 2 there would be no such picture.
            if (videos == 2) Shoot(game.WaitForVideo(), nameof(Popup_OperationManager));
        }
        Shoot(game, "Popup_OperationManager-bonus");
        game.Tap(window.btnCollect);
        Shoot(game.ClaimReward(), "Popup_OperationManager-cooldown", settle: 2);
    }
}
