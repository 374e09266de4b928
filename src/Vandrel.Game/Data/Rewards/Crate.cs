namespace DatasTypes;

/// <summary>A crate of truck pieces. The row position is its slot in the save.</summary>
/// <param name="slot_min">Fewest draws of one opening.</param>
/// <param name="piece_type">Ids of the trucks whose pieces it holds.</param>
/// <param name="reward_type_rate">Weight of each of those trucks.</param>
public sealed record Crate(
    string id,
    int icon,
    int slot_min,
    int slot_max,
    int[] piece_type,
    int[] reward_type_rate,
    int reward_count_min,
    int reward_count_max,
    RewardData price_type,
    int price_count,
    int title_string,
    int des_string);
