namespace Vandrel.UI.Mission;

/// <summary>What is saved of the daily city mission.</summary>
public sealed class NewDailyMissionModel
{
    public Cell<QuestModel?> questModel = new();
    public Cell<bool> hasMission = new();

    /// <summary>The mission's city, or 0.</summary>
    public Cell<int> city_id = new();

    /// <summary>The next renewal.</summary>
    public Cell<DateTimeOffset> nextTime = new();

    /// <summary>The position of the mission's row.</summary>
    public Cell<int> data_id = new();

    public void SetQuestModel(QuestModel? quest) => questModel.Value = quest;
}
