namespace DatasTypes;

/// <summary>The factory of a large city. The arrays hold one value for each production level.</summary>
/// <param name="pd_gold">Price of a run.</param>
/// <param name="pd_time">Seconds of a run.</param>
/// <param name="up_gold">Price of the upgrade that reaches the level.</param>
/// <param name="up_time">Seconds of that upgrade.</param>
/// <param name="pd_boost_cash">Finishing a run at once costs this root of the minutes left. Row 0 holds for all.</param>
/// <param name="up_boost_cash">The same for an upgrade.</param>
public sealed record PartsProduction(
    int id,
    int city,
    int max_level,
    string output,
    string input,
    int[] parts_count,
    int[] material_count,
    int[] pd_gold,
    int[] pd_time,
    int[] up_gold,
    int[] up_time,
    float pd_boost_cash,
    float up_boost_cash);
