namespace Vandrel.UI.Mission;

public sealed partial class QuestModel
{
    /// <summary>What the tables put for a factor that is to be drawn.</summary>
    const int RandomFactor = -1;

    public static QuestModel Make(AchievementData data, int step) => Make(data.qid[0], data.count[step], data.fid[0]);

    /// <summary>One quest for each kind of the row, its target scaled to the player's level and rounded up.</summary>
    public static List<QuestModel> Make(LevelMissionData data) =>
    [
        .. data.qid.Select((kind, i) =>
            Make(kind, (long)MathF.Ceiling(Scale(kind, data.count[i])), data.fid.ElementAtOrDefault(i))),
    ];

    /// <summary>The target is scaled to the player's level and rounded down.</summary>
    public static QuestModel Make(NewDailyMission data) =>
        Make(data.qid, (long)Scale(data.qid, data.count), data.fid == RandomFactor ? RandomFactor : 0);

    public static QuestModel Make(GuideQuestData data, long count) =>
        new() { qid = new(data.qid.type), max = new(data.count), count = new(count) };

    /// <summary>Narrows the quest to a drawn cargo or open city.</summary>
    public static void SetRandomFid(QuestModel quest, FactorTypeData.eType fType) => quest.fid.Value = fType switch
    {
        FactorTypeData.eType.cargo_id => Utilities.RandomRange(1, Datas.cargoData[^1].id),
        FactorTypeData.eType.city_id when GameManager.Instance.cities.FindAll(city => city.IsOpen()) is [_, ..] open =>
            Rng.Pick(open).data.id,
        _ => quest.fid.Value,
    };

    static QuestModel Make(QuestData kind, long target, int factor)
    {
        var quest = new QuestModel { qid = new(kind.type), max = new(target), fid = new(factor) };
        if (factor == RandomFactor) SetRandomFid(quest, QuestManager.GetFactorType(kind.type));
        return quest;
    }

    static float Scale(QuestData kind, int count) => MissionManager.Instance.GetLevelMagCount(kind.type, 0) * count;
}
