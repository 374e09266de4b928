namespace Vandrel.UI.Shop;

/// <summary>The picture of each offer; null for an icon number that has none.</summary>
public static class ShopPictures
{
    public static string? Of(IAPData item) =>
        Drawn(item.item_type.type == RewardData.eType.crate ? $"shop_{item.reward_id}_{item.icon}" : $"shop_cash_{item.icon}");

    public static string? Of(CoinShopData offer) => Drawn($"shop_coin_{offer.icon}");

    static string? Drawn(string sprite) => Sprites.Find(sprite) is null ? null : sprite;
}
