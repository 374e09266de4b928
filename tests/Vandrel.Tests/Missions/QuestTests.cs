/*
 * Checks the counting rules behind quests, mostly by calling the managers directly instead of
 * clicking. Progress enters through a real delivery, AddValue or a changed save value, and the
 * tests read it back from the level missions, the daily mission, the guide and the achievements.
 * The managers are reached through static instances that belong to the running game, so each test
 * starts a TestGame first and fetches the models again after a relaunch. The helpers at the end
 * build small quests and find an achievement by its data row.
 */
using static DatasTypes.QuestData.eType;

namespace Vandrel.Tests;

public sealed class QuestTests
{
    static MissionManager Missions => MissionManager.Instance;

    [Fact]
    public void A_real_delivery_reaches_exactly_the_quests_that_it_is_about()
    {
        // The second quest is the counter-check: the job goes to city 106 and does not come from
        // it, so its count must stay 0 while the other two reach 5.
        QuestModel[] quests = [Quest(cargo_to_city_id, 106), Quest(cargo_from_city_id, 106), Quest(cargo_id, 17)];
        using var game = TestGame.AfterTutorial(save =>
        {
            save.levelMissionData.Value = new() { hasMission = new(true), models = [.. quests.Select(MissionOf)] };
            save.newDailyMissionData.Value = new()
            {
                hasMission = new(true),
                city_id = new(102),
                questModel = new(Quest(from_city_cargo_id, 17)),
            };
        });
        var job = game.Game.trucks[1].cargos[0];
        Assert.True(NewDailyMissionManager.Instance.IsMissionCargo(job));
        game.Skip(TimeSpan.FromHours(1));
        // A report for a city other than the mission's 102 must add nothing: the daily count below
        // is still 5, not 55.
        Missions.AddValue(from_city_cargo_id, game.City("BOSTON"), job, 50);

        Assert.Equal([5, 0, 5],
            LevelMissionManager.Instance.model.models.Select(mission => mission.listQuestModel[0].count.Value));
        Assert.Equal(5, NewDailyMissionManager.Instance.model.questModel.Value!.count.Value);
        Assert.Equal(5, Achievement(Datas.achievementData.transpoter).quest.Value.count.Value);
    }

    [Fact]
    public void Targets_round_up_for_level_missions_and_down_for_the_daily_one()
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 5);
        Assert.Equal(46, QuestModel.Make(Datas.levelMissionData[1])[0].max.Value); // 40 × 1.144
        Assert.Equal(57, QuestModel.Make(Datas.newDailyMission[0]).max.Value); // 50 × 1.144
        Assert.Equal(16, Missions.CalcLevelMagReward(RewardData.eType.gold, 10, 0));
        // A crate reward is not scaled like gold: 50 comes out as 1, while 10 gold grow to 16 at
        // level 5.
        Assert.Equal(1, Missions.CalcLevelMagReward(RewardData.eType.crate, 50, 0));
    }

    [Fact]
    public void Descriptions_name_the_target_and_the_right_city()
    {
        using var game = TestGame.AfterTutorial();
        Assert.Contains("1,200", Quest(mileage, 0).GetDescription(null).ToString());
        // For this kind the factor is itself the city, so no city is passed. For to_city_cargo_id
        // the factor is the cargo, and the city has to come in as the argument.
        Assert.Contains("BUFFALO", Quest(cargo_to_city_id, 103).GetDescription(null).ToString());
        Assert.Contains("BOSTON", Quest(to_city_cargo_id, 17).GetDescription(game.City("BOSTON")).ToString());
        // As the map spells it, which its key does not.
        var city = game.City("MILWAKEE");
        Assert.Contains("MILWAUKEE", Quest(cargo_to_city_id, city.data.id).GetDescription(null).ToString());
        Assert.Contains("MILWAUKEE", Quest(to_city_cargo_id, 17).GetDescription(city).ToString());
        Assert.All(Datas.questData,
            row => Assert.Contains("1,200", Quest(row.type, 1).GetDescription(game.City("BOSTON")).ToString()));
    }

    [Fact]
    public void The_guide_starts_with_what_the_tutorial_counted()
    {
        using var game = TestGame.NewGame();
        var guide = GuideQuestManager.Instance.model;
        // Counted while the tutorial still runs and the guide is off. Ending the tutorial then
        // starts the guide with its first quest already met.
        Missions.AddValue(delivery_start, 2);
        Assert.False(guide.hasMission.Value);
        game.Data.hasTutorial.Value = false;
        Assert.True(guide.hasMission.Value && guide.isSuccess.Value);
    }

    [Fact]
    public void The_guide_keeps_its_step_over_a_relaunch_and_ends_after_the_seventh()
    {
        using var game = TestGame.AfterTutorial();
        for (var step = 0; step < 3; step++) GuideQuestManager.Instance.SetNext();
        // The fourth quest counts roads as a running total, so it begins at the 8 that are already
        // open and not at 0. Its target is 9, so it is not yet met after the relaunch.
        Assert.Equal(8, GuideQuestManager.Instance.model.questModel.Value!.count.Value);

        game.Relaunch();
        var guide = GuideQuestManager.Instance;
        Assert.Equal((road, 9, false),
            (guide.GetData().qid.type, guide.model.questModel.Value!.max.Value, guide.model.isSuccess.Value));
        // Three steps were taken before the relaunch, and these four make seven.
        for (var step = 3; step < 7; step++) guide.SetNext();
        Assert.False(guide.model.hasMission.Value);
        Assert.Null(guide.GetReward());
    }

    [Fact]
    public void An_achievement_carries_over_its_surplus_or_its_running_total()
    {
        // Without saved achievements the game starts them afresh, so both begin at step 0.
        using var game = TestGame.AfterTutorial(save => save.achievementData.Value = null);
        var (rich, developer) = (Achievement(Datas.achievementData.getReach), Achievement(Datas.achievementData.developer));
        // Cash must not count for the achievement that collects gold.
        UserDataManager.Instance.AddRewardType(RewardData.eType.cash, 90_000, 0);
        Assert.False(AchievementManager.Instance.hasReward.Value);
        UserDataManager.Instance.AddRewardType(RewardData.eType.gold, 30_007, 0);
        game.Data.truckUpgradeCount.Value = 3;
        Assert.True(AchievementManager.Instance.hasReward.Value);

        // The second claim of rich must change nothing. The first one took 30,000 of the 30,007
        // and left 7, far below the next target of 44,000.
        foreach (var cell in new[] { rich, developer, rich }) AchievementManager.Instance.Claim(cell);
        Assert.Equal((1, 7, 44_000), (rich.step.Value, rich.quest.Value.count.Value, rich.quest.Value.max.Value));
        // This one counts a running total: the claim leaves the 3 as it is and only raises the
        // target to 5.
        Assert.Equal((1, 3, 5), (developer.step.Value, developer.quest.Value.count.Value, developer.quest.Value.max.Value));
        Assert.False(AchievementManager.Instance.hasReward.Value);
    }

    [Fact]
    public void A_mastered_achievement_offers_nothing_more()
    {
        using var game = TestGame.AfterTutorial();
        var explorer = Achievement(Datas.achievementData.explorer);
        // 99 is enough for every tier, so the loop below claims until none is left.
        Missions.AddValue(map_open, 99);
        while (explorer.CanClaim) AchievementManager.Instance.Claim(explorer);

        game.Relaunch();
        // The step equals the number of tiers once the last is claimed. The model is looked up
        // again by its row because of the relaunch.
        Assert.Equal(explorer.data.reward_type.Length, Achievement(explorer.data).step.Value);
        Assert.False(AchievementManager.Instance.hasReward.Value);
    }

    /// <summary>
    /// The target of 1200 is far above what the delivery test adds, so its quests stay unfinished,
    /// and it is large enough to show the thousands separator in descriptions.
    /// </summary>
    static QuestModel Quest(QuestData.eType kind, int factor) => new() { qid = new(kind), fid = new(factor), max = new(1200) };

    static MissionBaseModel MissionOf(QuestModel quest) => new() { listQuestModel = [quest] };

    static AchievementCellModel Achievement(AchievementData row) =>
        AchievementManager.Instance.model.model.Single(it => it.data == row);
}
