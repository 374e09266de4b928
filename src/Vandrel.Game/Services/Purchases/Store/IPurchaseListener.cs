namespace Vandrel.Iap;

/// <summary>What a store tells the game.</summary>
public interface IPurchaseListener
{
    void OnInitializeFailed(StoreFailure reason);

    /// <summary>Delivers a purchase that is paid for. It stays pending until it is confirmed.</summary>
    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct? product, StoreFailure reason);

    /// <param name="extensions">Null on a platform that restores nothing.</param>
    void OnInitialized(IStoreCounter controller, IAppleRestore? extensions);
}
