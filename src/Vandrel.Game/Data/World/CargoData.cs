namespace DatasTypes;

/// <summary>A kind of cargo. Only the first row carries the tuning columns, which hold for every offer.</summary>
/// <param name="cargo_miles">Percentage points added to an offer's gold and experience.</param>
/// <param name="cargo_route_bonus">Percent on top for a destination off the served routes.</param>
/// <param name="cargo_randscale">Half-width of the random spread, in percentage points.</param>
/// <param name="cargo_on_route_rate">Weight of a destination on a served route.</param>
/// <param name="cargo_plus1_route_rate">Weight of a destination one road beyond the served routes.</param>
/// <param name="cargo_remainder_route_rate">Weight of any other destination.</param>
/// <param name="cargo_refresh">Minutes until an emptied slot is refilled.</param>
/// <param name="refresh_job_min">Minutes of pause after a paid refresh.</param>
public sealed record CargoData(
    int id,
    string name,
    float cargo_miles,
    float cargo_route_bonus,
    int cargo_randscale,
    int cargo_on_route_rate,
    int cargo_plus1_route_rate,
    int cargo_remainder_route_rate,
    int cargo_refresh,
    int refresh_job_min,
    int refresh_job_cash);
