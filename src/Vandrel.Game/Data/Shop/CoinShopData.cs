namespace DatasTypes;

/// <summary>An offer of gold for cash, in the shop's order.</summary>
public sealed record CoinShopData(
    string id,
    int bonus_percent,
    RewardData price_type,
    int price_count,
    int string_name,
    int icon);
