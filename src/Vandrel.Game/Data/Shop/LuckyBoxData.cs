namespace DatasTypes;

/// <summary>A lucky box and its period. No screen offers these.</summary>
public sealed record LuckyBoxData(
    int index,
    DateTime start_date,
    DateTime end_date,
    int price_cash,
    RewardData[] reward_type,
    string[] reward_index,
    int[] reward_count,
    int[] reward_rate);
