namespace Vandrel.Iap;

/// <summary>What a store does once it is connected.</summary>
public interface IStoreCounter
{
    /// <summary>Null when the store does not sell it.</summary>
    StoreProduct? Find(string id);

    /// <summary>Ends in a delivery or a failure.</summary>
    void StartPurchase(StoreProduct product);

    /// <summary>Closes a pending purchase. Until then it is delivered again at every launch.</summary>
    void Confirm(StorePurchase purchase);
}
