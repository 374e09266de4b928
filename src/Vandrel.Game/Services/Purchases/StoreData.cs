namespace Vandrel.Iap;

/// <summary>An entry of the product catalogue.</summary>
public sealed record StoreData(
    ProductKind type, string id, string google, string apple, string amazon, string mac, string facebook)
{
    /// <summary>Every row of the store-product table, also those that the shop does not sell.</summary>
    public static IEnumerable<StoreData> StoreDatas => Datas.marketList.Select(row =>
        new StoreData(ProductKind.Consumable, row.id, row.google_ID, row.apple_ID, row.amazon_ID, row.mAC_ID, row.facebook_ID));

    public static StoreData? GetById(string id) => StoreDatas.FirstOrDefault(entry => entry.id == id);

    public MarketList? ToMarketList() => Datas.marketList.Find(row => row.id == id);

    public IapInfoOfficial.Product ToProduct() => new(id, type, new Dictionary<string, string>
    {
        ["GooglePlay"] = google,
        ["AppleAppStore"] = apple,
        ["AmazonApps"] = amazon,
        ["MacAppStore"] = mac,
        ["FacebookStore"] = facebook,
    });
}
