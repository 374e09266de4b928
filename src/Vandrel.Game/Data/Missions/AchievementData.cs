namespace DatasTypes;

/// <summary>An achievement: a ladder of tiers. The count and reward arrays hold one value for each tier.</summary>
/// <param name="qid">Only the first entry counts, as for fid.</param>
public sealed record AchievementData(
    string name,
    QuestData[] qid,
    int[] fid,
    long[] count,
    RewardData[] reward_type,
    string[] reward_index,
    int[] reward_count,
    int string_name,
    int string_description);
