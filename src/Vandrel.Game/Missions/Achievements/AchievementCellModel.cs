using System.Text.Json.Serialization;

namespace Vandrel.UI.Mission;

/// <summary>How far the player has climbed one achievement's ladder of tiers.</summary>
public sealed class AchievementCellModel
{
    /// <summary>The quest of the current tier.</summary>
    public Cell<QuestModel> quest = new();

    /// <summary>The current tier, from 0; the number of tiers once all are claimed.</summary>
    public Cell<int> step = new();

    /// <summary>The row at the cell's position, bound at every load.</summary>
    [JsonIgnore]
    public AchievementData data = null!;

    public bool IsMastered => step.Value >= data.reward_type.Length;

    public bool CanClaim => !IsMastered && quest.Value.IsSuccess();

    /// <summary>Tells at once, and at every change of tier or count.</summary>
    public Observable<Unit> ObsChanged => quest.Select(current => current.ObsChanged).Switch().Or(step);

    public RewardModel GetRewardModel() =>
        new(data.reward_type[step.Value].type, data.reward_count[step.Value], data.reward_index[step.Value]);
}
