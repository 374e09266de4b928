/*
 * Brings saved missions, achievements and the delivery event back to states that fit the rule
 * tables and agree in themselves. RepairMissions passes each block of data that is not null to its
 * own method. Guide, daily and level missions that fail IsSound are dropped, while an achievement
 * gets a fresh quest from its table row.
 */
namespace Vandrel.Common;

// A mission that makes no sense is ended, and its manager makes the next. A missing model is no damage: it is made on demand.
public sealed partial class SaveRepair
{
    /// <summary>
    /// The qid must be a defined value before HasKnownFactor looks up its factor type. A count
    /// above max passes, so a finished quest is kept.
    /// </summary>
    static bool IsSound(QuestModel? quest) =>
        quest is { count.Value: >= 0, max.Value: > 0 } && Enum.IsDefined(quest.qid.Value) && HasKnownFactor(quest);

    static bool HasKnownFactor(QuestModel quest) => QuestManager.GetFactorType(quest.qid.Value) switch
    {
        FactorTypeData.eType.none => quest.fid.Value == 0,
        var factor => QuestModel.GetFactorText(factor, quest.fid.Value) != "",
    };

    void RepairMissions()
    {
        if (data.guideQuestData.Value is { } guide) RepairGuide(guide);
        if (data.levelMissionData.Value is { } levelMissions) RepairLevelMissions(levelMissions);
        if (data.newDailyMissionData.Value is { } daily) RepairDailyMission(daily);
        if (data.achievementData.Value is { } achievements) RepairAchievements(achievements);
        if (data.deliveryData.Value is { } delivery) RepairDeliveryEvent(delivery);
        if (data.operationData.Value is { } booster)
        {
            RepairCounter(booster.rewardIndex);
            RepairMoment(booster.endTime);
        }
        // Neither daily renewal is repaired here: one too far ahead waits for the next 07:00, which its manager knows.
        if (data.planeObjectData.Value is { } planes) RepairCounter(planes.cashCount);
    }

    void RepairGuide(GuideQuestModel guide)
    {
        // The index may equal the table's length, one past the last quest: with 10 rows, 10 is
        // kept and ends the guide.
        Clamp(guide.index, 0, Datas.guideQuestData.Length);
        if (guide.index.Value > 0) Set(guide.isFirst, false);
        if (guide.index.Value == Datas.guideQuestData.Length) Set(guide.hasMission, false);
        if (!IsSound(guide.questModel.Value)) Set(guide.questModel, null);
    }

    void RepairLevelMissions(LevelMissionModel level)
    {
        Clamp(level.rewardIndex, 0, Datas.randomBox.Length - 1);
        RepairMoment(level.startTime);
        // All is true for an empty list, hence the count. One mission dropped here leaves the set
        // short, and the whole set then goes.
        KeepOnly(level.models, mission => mission.listQuestModel.Count > 0 && mission.listQuestModel.All(IsSound));
        if (level.models.Count == LevelMissionModel.MissionsInSet) return;
        KeepOnly(level.models, _ => false);
        Set(level.hasMission, false);
        Set(level.isSuccess, false);
    }

    void RepairDailyMission(NewDailyMissionModel daily)
    {
        Clamp(daily.data_id, 0, Datas.newDailyMission.Length - 1);
        if (daily.hasMission.Value)
        {
            if (IsSound(daily.questModel.Value) && Datas.cityData.Any(row => row.id == daily.city_id.Value)) return;
            Set(daily.hasMission, false);
            // The earliest moment is always past, so the renewal no longer lies ahead. A daily
            // mission that was not running keeps its nextTime.
            Set(daily.nextTime, DateTimeOffset.MinValue);
        }
        Set(daily.questModel, null);
        Set(daily.city_id, 0);
    }

    void RepairAchievements(AchievementModel achievements)
    {
        Fit(achievements.model, Datas.achievementData.Length,
            i => new() { quest = new(QuestModel.Make(Datas.achievementData[i], 0)) });
        foreach (var (achievement, row) in achievements.model.Zip(Datas.achievementData))
        {
            // Step may stand one past the last reward: with 3 rewards, 3 is kept, and the quest
            // below is made from index 2.
            Clamp(achievement.step, 0, row.reward_type.Length);
            var saved = achievement.quest.Value;
            var fresh = QuestModel.Make(row, Math.Min(achievement.step.Value, row.reward_type.Length - 1));
            if (IsSound(saved) && (saved.qid.Value, saved.fid.Value) == (fresh.qid.Value, fresh.fid.Value)) continue;
            // Progress carries over even from a quest that failed the test; a count of -5 or a
            // missing quest gives 0.
            fresh.count.Value = Math.Max(0, saved?.count.Value ?? 0);
            Set(achievement.quest, fresh);
        }
    }

    void RepairDeliveryEvent(DeliveryServiceModel delivery)
    {
        const int stages = DeliveryServiceManager.Stages;
        Clamp(delivery.targetIndex, 0, stages - 1);
        RepairMoment(delivery.startTime);
        RepairMoment(delivery.endTime);
        // Any other mix of these would wait for ever.
        var isPausing = delivery.rewardIndex.Value >= stages;
        // While pausing, rewardIndex is Stages and the three flags are false. Otherwise it follows
        // the clamped targetIndex, and exactly one of isMove and hasReward is true.
        Set(delivery.rewardIndex, isPausing ? stages : delivery.targetIndex.Value);
        Set(delivery.hasEvent, delivery.startEvent.Value && !isPausing);
        Set(delivery.isMove, delivery.isMove.Value && !isPausing);
        Set(delivery.hasReward, !delivery.isMove.Value && !isPausing);
    }
}
