namespace Vandrel.UI.Mission;

/// <summary>Where the whole game reports progress. Each quest of the save record counts what matches it.</summary>
public sealed class MissionManager : Singleton<MissionManager>
{
    static UserDataManager.UserData Data => UserDataManager.Instance.data;

    static IEnumerable<QuestModel> LevelQuests =>
        Data.levelMissionData.Value?.models.SelectMany(mission => mission.listQuestModel) ?? [];

    static IEnumerable<QuestModel> AchievementQuests => Data.achievementData.Value?.model.Select(cell => cell.quest.Value) ?? [];

    static IEnumerable<QuestModel> GuideQuest => Data.guideQuestData.Value?.questModel.Value is { } quest ? [quest] : [];

    /// <summary>Every quest but the daily one, which has its own rules.</summary>
    public static QuestModel[] Quests => [.. LevelQuests, .. AchievementQuests, .. GuideQuest];

    public void AddValue(QuestData.eType kind, long value)
    {
        foreach (var quest in Quests) quest.AddValue(kind, value);
    }

    /// <summary>Reports a running total, such as the roads owned.</summary>
    public void SetValue(QuestData.eType kind, long value)
    {
        foreach (var quest in Quests) quest.SetValue(kind, value);
    }

    public void AddValue(QuestData.eType kind, RewardData.eType type, long value)
    {
        foreach (var quest in Quests) quest.AddValue(kind, type, value);
        NewDailyMissionManager.Instance.AddValue(kind, value);
    }

    public void AddValue(QuestData.eType kind, Cargo cargo, long value)
    {
        foreach (var quest in Quests) quest.AddValue(kind, cargo.model.id.Value, value);
    }

    /// <summary>No achievement is about a single city.</summary>
    public void AddValue(QuestData.eType kind, City? city, long value)
    {
        foreach (var quest in LevelQuests.Concat(GuideQuest)) quest.AddValue(kind, city, value);
    }

    /// <summary>Only the daily mission is about both a city and a cargo.</summary>
    public void AddValue(QuestData.eType kind, City? city, Cargo cargo, long value) =>
        NewDailyMissionManager.Instance.AddValue(kind, city, cargo.model.id.Value, value);

    /// <summary>Reports all that one delivered offer counts for.</summary>
    public void AddDelivery(Cargo cargo)
    {
        var weight = cargo.model.weight.Value;
        AddValue(QuestData.eType.cargo_to_city_id, cargo.to.Value, weight);
        AddValue(QuestData.eType.cargo_from_city_id, cargo.from.Value, weight);
        AddValue(QuestData.eType.to_city_cargo, cargo.to.Value, weight);
        AddValue(QuestData.eType.from_city_cargo, cargo.from.Value, weight);
        AddValue(QuestData.eType.to_city_cargo_id, cargo.to.Value, cargo, weight);
        AddValue(QuestData.eType.from_city_cargo_id, cargo.from.Value, cargo, weight);
        AddValue(QuestData.eType.cargo_id, cargo, weight);
    }

    /// <summary>The factor on targets of this kind at a level; 0 stands for the player's own.</summary>
    public float GetLevelMagCount(QuestData.eType kind, int lv)
    {
        var row = UserDataManager.Instance.GetLevelMag(lv)!;
        return QuestManager.GetCountMagType(kind) switch
        {
            1 => row.count_1,
            2 => row.count_2,
            3 => row.count_3,
            4 => row.count_4,
            _ => 1,
        };
    }

    /// <summary>A reward scaled to a level and rounded up. Kinds that do not grow with the level come one at a time.</summary>
    public long CalcLevelMagReward(RewardData.eType type, float count, int lv)
    {
        var row = UserDataManager.Instance.GetLevelMag(lv)!;
        return (long)MathF.Ceiling(type switch
        {
            RewardData.eType.gold => row.reward_gold * count,
            RewardData.eType.cash => row.reward_cash * count,
            RewardData.eType.exp => row.reward_xp * count,
            RewardData.eType.random_box => row.reward_box * count,
            _ => 1,
        });
    }
}
