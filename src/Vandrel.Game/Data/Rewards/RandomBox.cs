namespace DatasTypes;

/// <summary>A box of mixed rewards. The arrays run in parallel, one position for each possible reward.</summary>
/// <param name="model">Number of the box's picture.</param>
/// <param name="slot_min">Fewest rewards of one opening.</param>
public sealed record RandomBox(
    string id,
    int model,
    int slot_min,
    int slot_max,
    RewardData[] reward_type,
    string[] type_index,
    int[] reward_type_rate,
    int[] reward_count_min,
    int[] reward_count_max);
