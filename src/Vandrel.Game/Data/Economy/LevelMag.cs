namespace DatasTypes;

/// <summary>How quest targets, map rewards and the coin shop grow with the player's level.</summary>
/// <param name="count_1">Target factor of the quests whose count_mag_type is 1; likewise 2 to 4.</param>
/// <param name="coinshop_mag">Factor on the gold of every coin-shop offer.</param>
public sealed record LevelMag(
    int lv,
    float count_1,
    float count_2,
    float count_3,
    float count_4,
    float reward_gold,
    float reward_cash,
    float reward_xp,
    float reward_box,
    float coinshop_mag,
    int lucky_gold,
    float count,
    float reward,
    float iAP_gold);
