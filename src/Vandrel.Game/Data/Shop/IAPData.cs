namespace DatasTypes;

/// <summary>A bundle of cash or crates sold for real money, in the shop's order.</summary>
/// <param name="reward_id">The kind of crate; empty for cash.</param>
public sealed record IAPData(
    string name,
    MarketList iap_id,
    RewardData item_type,
    string reward_id,
    int count,
    int price_usd,
    int icon,
    int string_name,
    int string_desc);
