namespace Vandrel.Iap;

/// <summary>
/// Sells for real money, and credits each purchase exactly once. The store delivers a purchase until it is confirmed, which
/// is at the claim; its receipt is saved together with the credit, so a second delivery is known and only confirmed.
/// </summary>
public sealed class IapManager : Singleton<IapManager>
{
    /// <summary>Only a receipt that is still pending matters, and those are always among the latest.</summary>
    const int ReceiptsKept = 100;

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>Starts the service once, when the game scene has loaded the save.</summary>
    public static void RuntimeInit() =>
        App.Current.Scenes.Activated.Where(scene => scene.Name == GameScene.Name).Take(1).Subscribe(_ => Instance.Init());

    public void Init()
    {
        SetInfoOfficial();
        CPIapManager.Instance.Init();
    }

    /// <param name="id">A row of the store-product table.</param>
    public void Purchase(string id)
    {
        Popup_Loading.Instance.Node.BringToFront();
        Popup_Loading.Instance.Node.Active = true;
        CPIapManager.Instance.Purchase(id, result =>
        {
            if (!result) HideOverlay();
        });
    }

    /// <inheritdoc cref="IIap.ObsLocalizedPrice"/>
    public Observable<string> ObsLocalizedPrice(string id) => CPIapManager.Instance.ObsLocalizedPrice(id);

    public void RestoreApple(Action<bool>? callback) => CPIapManager.Instance.Restore(callback);

    static void SetInfoOfficial() => CPIapManager.Instance.SetInfo(
        new IapInfoOfficial(StoreData.StoreDatas.Select(entry => entry.ToProduct()), PurchaseDeliveredOfficial, CallbackSuccess));

    static void CallbackSuccess(string id) => Log.Info($"Iap success : {id}");

    static void HideOverlay() => Popup_Loading.Existing?.Node.Active = false;

    static void PurchaseDeliveredOfficial(StorePurchase purchase, PurchaseDeliveredResultOfficial result)
    {
        HideOverlay();
        // An unfinished tutorial starts over with an empty wallet, so the purchase waits in the store for a later launch.
        if (User.data.hasTutorial.Value) return;
        if (User.CreditedReceipts.Contains(purchase.Receipt)) Complete(purchase, result);
        else if (StoreData.GetById(purchase.Product.Id) is { } goods)
            IapCallback.OnIap(goods, success: () => Complete(purchase, result), onGrant: () => KeepReceipt(purchase));
    }

    static void KeepReceipt(StorePurchase purchase)
    {
        User.CreditedReceipts.Add(purchase.Receipt);
        if (User.CreditedReceipts.Count > ReceiptsKept) User.CreditedReceipts.RemoveAt(0);
    }

    static void Complete(StorePurchase purchase, PurchaseDeliveredResultOfficial result)
    {
        var (product, hadPurchase) = (purchase.Product, User.data.hasPurchase.Value);
        User.data.hasPurchase.Value = true;

        // The store forgets what is confirmed, so the credit must be on disk first.
        User.Save();
        var isStored = App.Current.Preferences.Flush();
        if (isStored)
            FBAnalytics.LogPurchase((float)product.Price, product.Currency, product.Id, User.data.lv.Value, hadPurchase);
        result(purchase, isStored);
    }
}
