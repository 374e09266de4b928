/*
 * Passes purchases between the game and whichever store serves it. SetInfo collects the products
 * and the delivery handlers, and has to run before Init, which hands the list to the store. The
 * store answers through the listener methods: OnInitialized opens the counter, ProcessPurchase
 * hands each paid purchase to purchaseDelivered, and that reports back to
 * CallbackPurchaseDelivered. One pending callback, ispResult, links Purchase to its outcome.
 */
namespace Vandrel.Iap.Impl;

/// <summary>Buys from the host's store or, where the host has none, from the local one.</summary>
public sealed class IapOfficial : IIap, IPurchaseListener
{
    readonly List<IapInfoOfficial.Product> builder = [];
    readonly Cell<bool> isInit = new();
    IapSuccess? iapSuccess;
    IapResult? ispResult;
    PurchaseDeliveredOfficial? purchaseDelivered;
    IStoreCounter? controller;
    IAppleRestore? extensions;

    public bool IsInit() => isInit.Value;

    public void SetInfo(IIapInfo info)
    {
        (var products, purchaseDelivered, iapSuccess) = (IapInfoOfficial)info;
        foreach (var product in products)
        {
            Log.Info($"IapOfficial AddProduct : {product.id}");
            builder.Add(product);
        }
    }

    public void Init() => (App.Current.Service<IPurchaseStore>() ?? App.Current.State<LocalStore>()).Connect(this, builder);

    public string LocalizedPrice(string id) => GetProduct(id)?.PriceText ?? "";

    /// <summary>
    /// Looks the price up again whenever isInit emits, so it is empty until the store is ready.
    /// </summary>
    public Observable<string> ObsLocalizedPrice(string id) => isInit.Select(_ => LocalizedPrice(id)).DistinctUntilChanged();

    public void Purchase(string id, IapResult callback)
    {
        if (GetProduct(id) is not { } product)
        {
            // Waits a frame so that the callback does not run inside the caller's own call.
            Streams.NextFrame().Subscribe(_ => callback(false));
            return;
        }
        ispResult = callback;
        controller!.StartPurchase(product);
    }

    public void Restore(Action<bool>? callback) => extensions?.RestoreTransactions(result =>
    {
        Log.Info($"IapOfficial Restore {result}");
        callback?.Invoke(result);
    });

    public void OnInitializeFailed(StoreFailure reason)
    {
        isInit.Value = false;
        Log.Warning($"IapOfficial Init Failed {reason}");
    }

    public void ProcessPurchase(StorePurchase purchase) => purchaseDelivered?.Invoke(purchase, CallbackPurchaseDelivered);

    public void OnPurchaseFailed(StoreProduct? product, StoreFailure reason)
    {
        Log.Info($"IapOfficial Purchase Failed {reason}");
        // Also when it names no product: whoever waits behind the overlay must get an answer.
        Answer(false);
    }

    public void OnInitialized(IStoreCounter controller, IAppleRestore? extensions)
    {
        (this.controller, this.extensions) = (controller, extensions);
        // Set after the controller, because this wakes the price observers and they go straight to
        // controller.Find.
        isInit.Value = true;
        Log.Info("IapOfficial Init Success");
    }

    StoreProduct? GetProduct(string id) => IsInit() ? controller!.Find(id) : null;

    void CallbackPurchaseDelivered(StorePurchase purchase, bool result)
    {
        // A delivery with a false result is not confirmed, so it stays pending and the store can
        // deliver it again.
        if (result && IsInit() && purchase.Product.Kind == ProductKind.Consumable) controller!.Confirm(purchase);
        if (result) iapSuccess?.Invoke(purchase.Product.Id);
        Answer(result);
    }

    void Answer(bool result)
    {
        // Cleared before the call, so that a callback may start another purchase without losing
        // the new one's callback.
        var callback = ispResult;
        ispResult = null;
        callback?.Invoke(result);
    }
}
