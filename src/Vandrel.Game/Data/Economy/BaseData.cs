namespace DatasTypes;

/// <summary>The game's global constants, in one row.</summary>
/// <param name="mile">Time scale of travel: a trip takes distance / speed × mile seconds.</param>
/// <param name="fuel_efficiency">Distance per unit of fuel.</param>
/// <param name="transit_skip">Cash per two minutes of a trip finished at once.</param>
/// <param name="charge_time">Seconds a waiting truck needs to regain 1 % of its tank.</param>
/// <param name="charge_gold">Gold per unit of fuel bought.</param>
/// <param name="charge_cash">Cash per 1 % of a tank bought.</param>
/// <param name="start_cg">Cash, then gold, of a new game.</param>
/// <param name="tutorial_end_cg">Cash, then gold, paid at the end of the tutorial.</param>
/// <param name="delivery_boost_ad">A departing truck is offered the video boost when a roll from 0 to 99 is at most this.</param>
public sealed record BaseData(
    int id,
    float mile,
    float fuel_efficiency,
    float transit_skip,
    float charge_time,
    float charge_gold,
    float charge_cash,
    int[] start_cg,
    int[] tutorial_end_cg,
    int complete_popup_rate,
    int g_to_v_exchange,
    int freecash_count,
    int delivery_boost_ad);
