namespace Vandrel.UI.Mission;

/// <summary>Where the whole game reports progress. Each quest of the save record counts what matches it.</summary>
public sealed partial class MissionManager : Singleton<MissionManager>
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
