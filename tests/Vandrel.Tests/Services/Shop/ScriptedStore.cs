/*
 * Plays the part of the platform store in tests. Connect has to come first, because it hands over
 * the listener that Deliver reports to; purchases and confirmations are just noted in lists for a
 * test to read.
 */
using Vandrel.Iap;

namespace Vandrel.Tests;

/// <summary>A store that sells everything for two euros and says nothing until a test speaks for it.</summary>
sealed class ScriptedStore : IPurchaseStore, IStoreCounter, IAppleRestore
{
    public IPurchaseListener Game { get; private set; } = null!;
    public IReadOnlyList<IapInfoOfficial.Product> Products { get; private set; } = [];
    public List<string> Started { get; } = [];
    public List<string> Confirmed { get; } = [];

    public void Connect(IPurchaseListener listener, IReadOnlyList<IapInfoOfficial.Product> products) =>
        (Game, Products) = (listener, products);

    public StoreProduct Find(string id) => new(id, ProductKind.Consumable, "2,00 EUR", 2, "EUR");

    public void StartPurchase(StoreProduct product) => Started.Add(product.Id);

    /// <summary>
    /// Notes the receipt, whereas StartPurchase notes the product id, so the two lists can't be
    /// compared directly.
    /// </summary>
    public void Confirm(StorePurchase purchase) => Confirmed.Add(purchase.Receipt);

    /// <summary>
    /// Answers before it returns, so a caller's callback runs inside its own call.
    /// </summary>
    public void RestoreTransactions(Action<bool> done) => done(true);

    public void Deliver(string receipt, string id) => Game.ProcessPurchase(new StorePurchase(receipt, Find(id)));
}
