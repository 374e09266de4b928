namespace Vandrel.UI.Mission;

/// <summary>What is saved of the guide quest.</summary>
public sealed class GuideQuestModel
{
    public Cell<bool> hasMission = new();
    public Cell<bool> isSuccess = new();

    /// <summary>The panel shows the guide's speech rather than the quest line.</summary>
    public Cell<bool> isCharacterText = new(true);

    /// <summary>The guide quest has not started yet.</summary>
    public Cell<bool> isFirst = new(true);

    /// <summary>The row of the current step, and so the number of steps claimed.</summary>
    public Cell<int> index = new();

    public Cell<QuestModel?> questModel = new();
}
