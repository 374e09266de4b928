namespace Vandrel.UI.Mission;

/// <summary>Looks up the table row of a kind of quest.</summary>
public static class QuestManager
{
    public static QuestData? GetQuest(QuestData.eType kind) => Datas.questData[kind.ToString()];

    public static FactorTypeData.eType GetFactorType(QuestData.eType kind) =>
        GetQuest(kind)?.factor_type.type ?? FactorTypeData.eType.none;

    public static int GetCountMagType(QuestData.eType kind) => GetQuest(kind)?.count_mag_type ?? 1;
}
