/*
 * Plays the part of a store without taking money. Connect fills the shelf and, after a delay,
 * reports ready and delivers what the ledger still holds. StartPurchase asks through StoreSheet,
 * and Pay enters a receipt before it delivers. The entry stays in the ledger until Confirm strikes
 * it. Connect has to come first, since it sets the listener and the shelf.
 */
using System.Globalization;

namespace Vandrel.Iap;

/// <summary>Charges nothing, and otherwise behaves as a real store: it asks, takes its time and keeps its own books.</summary>
public sealed class LocalStore : IPurchaseStore, IStoreCounter, IAppleRestore, IDisposable
{
    const float ConnectSeconds = 0.5f, SheetSeconds = 0.3f, PaymentSeconds = 0.6f;

    readonly StoreLedger ledger = new();
    readonly Dictionary<string, (StoreProduct Product, IAPData Item)> shelf = [];
    IPurchaseListener? listener;

    public void Connect(IPurchaseListener listener, IReadOnlyList<IapInfoOfficial.Product> products)
    {
        this.listener = listener;
        foreach (var product in products) Stock(product);
        After(ConnectSeconds, () =>
        {
            // Ready comes before the deliveries, because IapOfficial confirms only once it is
            // initialized.
            listener.OnInitialized(this, OperatingSystem.IsMacOS() ? this : null);
            DeliverPending();
        });
    }

    /// <summary>
    /// An unknown id yields the default tuple, whose Product is null.
    /// </summary>
    public StoreProduct? Find(string id) => shelf.GetValueOrDefault(id).Product;

    // The sheet comes a moment late, so that the second half of a double click cannot answer it.
    public void StartPurchase(StoreProduct product) => After(SheetSeconds, () =>
        StoreSheet.Instance.Ask(shelf[product.Id].Item, product.PriceText, isConfirmed =>
        {
            if (isConfirmed) Pay(product);
            else listener!.OnPurchaseFailed(product, StoreFailure.Cancelled);
        }));

    public void Confirm(StorePurchase purchase) => ledger.Strike(purchase.Receipt);

    public void RestoreTransactions(Action<bool> done)
    {
        DeliverPending();
        done(true);
    }

    public void Dispose() => ledger.Dispose();

    static void After(float seconds, Action action) => Streams.After(TimeSpan.FromSeconds(seconds)).Subscribe(_ => action());

    /// <summary>Only what the shop sells has a price.</summary>
    void Stock(IapInfoOfficial.Product product)
    {
        if (Datas.iAPData.Find(row => row.iap_id.id == product.id) is not { } item) return;
        // The invariant culture gives 1234.5 as "$1,234.50" on every system.
        var priceText = "$" + item.price_usd.ToString("N2", CultureInfo.InvariantCulture);
        shelf[product.id] = (new StoreProduct(product.id, product.type, priceText, item.price_usd, "USD"), item);
    }

    void Pay(StoreProduct product)
    {
        // Booked before the payment delay, so a purchase cut short by quitting is delivered at the
        // next connection. Without a receipt nothing is delivered, and the purchase counts as
        // declined.
        if (ledger.Enter(product.Id) is { } receipt)
            After(PaymentSeconds, () => listener!.ProcessPurchase(new StorePurchase(receipt, product)));
        else listener!.OnPurchaseFailed(product, StoreFailure.Declined);
    }

    void DeliverPending()
    {
        // Pending is a fresh list, so a listener may confirm, and thereby strike entries, during
        // the loop.
        foreach (var (receipt, productId) in ledger.Pending)
            if (Find(productId) is { } product) listener!.ProcessPurchase(new StorePurchase(receipt, product));
    }
}
