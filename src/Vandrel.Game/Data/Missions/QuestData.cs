namespace DatasTypes;

/// <summary>A kind of progress event, and so of quest.</summary>
/// <param name="quest_icon">1 general, 2 transport, 3 the factor's reward, 4 the factor's cargo.</param>
/// <param name="count_mag_type">Which count column of <see cref="LevelMag"/> scales its targets.</param>
/// <param name="description">Term of the description's format.</param>
public sealed record QuestData(
    string id,
    QuestData.eType type,
    int quest_icon,
    FactorTypeData factor_type,
    int count_mag_type,
    int description)
{
    /// <summary>Saves store these by number.</summary>
    public enum eType
    {
        mileage,
        cargo,
        cargo_id,
        arrive,
        reward_id,
        road,
        route,
        truck,
        map_object,
        truck_upgrade,
        city_upgrade,
        map_open,
        truck_repair,
        truck_refuel,
        truck_cash_refuel,
        truck_boost,
        watch_ad,
        random_box,
        to_city_reward_id,
        from_city_reward_id,
        to_city_cargo,
        from_city_cargo,
        to_city_cargo_id,
        from_city_cargo_id,
        cargo_to_city_id,
        cargo_from_city_id,
        delete_cargo,
        refresh_joblist,
        produce_parts,
        production_upgrade,
        delivery_start,
    }
}
