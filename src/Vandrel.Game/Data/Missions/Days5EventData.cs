namespace DatasTypes;

/// <summary>The five-stage delivery event, in one row. The arrays hold one value for each stage.</summary>
/// <param name="delay_min">Minutes a stage takes.</param>
public sealed record Days5EventData(
    int step,
    int[] city_id,
    int delay_min,
    RewardData[] type,
    string[] type_index,
    int[] count);
