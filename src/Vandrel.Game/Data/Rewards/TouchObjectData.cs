namespace DatasTypes;

/// <summary>A tappable bonus on the map. The arrays run in parallel, one position for each possible reward.</summary>
/// <param name="delay_min">Shortest pause in seconds before it shows again.</param>
/// <param name="delay_max">Exclusive bound of that pause.</param>
/// <param name="reward_limit">The reward is drawn only while the day's plane cash is below this; negative for no limit.</param>
public sealed record TouchObjectData(
    string index,
    int delay_min,
    int delay_max,
    RewardData[] reward_type,
    int[] reward_count,
    int[] reward_rate,
    int[] reward_limit);
