namespace DatasTypes;

/// <summary>The odds of the offer grades from a player level on. The first five rows are also the grades themselves.</summary>
/// <param name="max_numb">Largest weight of an offer of this grade.</param>
/// <param name="gold_mag">Percentage points added to the gold of this grade.</param>
/// <param name="user_lv">Lowest player level of this row's odds.</param>
/// <param name="cargo_level_rate">Odds in percent of each grade.</param>
public sealed record CargoLevelData(
    int id,
    int cargo_level,
    int max_numb,
    int gold_mag,
    int xp_mag,
    int cash_mag,
    int user_lv,
    int[] cargo_level_rate);
