namespace DatasTypes;

/// <summary>A step of the guide quest that follows the tutorial.</summary>
/// <param name="guide_id">Page of the help book that the hint opens, from 1.</param>
/// <param name="string1">Term of the guide's speech.</param>
/// <param name="string2">Term of the quest line.</param>
/// <param name="reward_count">The amount, or for a truck its id.</param>
public sealed record GuideQuestData(
    int index,
    QuestData qid,
    int count,
    int guide_id,
    int string1,
    int string2,
    RewardData reward_type,
    string reward_index,
    int reward_count);
