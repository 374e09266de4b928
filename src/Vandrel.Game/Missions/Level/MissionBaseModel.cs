namespace Vandrel.UI.Mission;

/// <summary>One level mission.</summary>
public sealed class MissionBaseModel
{
    public ObservableList<QuestModel> listQuestModel = [];

    /// <summary>The id of the row that the mission was made from.</summary>
    public Cell<int> mid = new();

    public bool IsSuccess() => listQuestModel.All(quest => quest.IsSuccess());
}
