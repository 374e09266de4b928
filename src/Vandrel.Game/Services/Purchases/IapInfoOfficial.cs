namespace Vandrel.Iap;

public delegate void IapSuccess(string id);

/// <summary>Hands the game a purchase. It stays pending until <paramref name="result"/> is called with true.</summary>
public delegate void PurchaseDeliveredOfficial(StorePurchase purchase, PurchaseDeliveredResultOfficial result);

public delegate void PurchaseDeliveredResultOfficial(StorePurchase purchase, bool result);

/// <summary>What the store is to sell, and whom it tells.</summary>
public sealed record IapInfoOfficial(
    IEnumerable<IapInfoOfficial.Product> Products,
    PurchaseDeliveredOfficial OnPurchaseDelivered,
    IapSuccess Success) : IIapInfo
{
    /// <param name="ids">The product's id in each store, by the store's name.</param>
    public sealed record Product(string id, ProductKind type, IReadOnlyDictionary<string, string> ids);

    public IapType Type => IapType.Official;
}
