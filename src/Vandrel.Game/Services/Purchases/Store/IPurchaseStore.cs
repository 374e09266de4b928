namespace Vandrel.Iap;

/// <summary>Whoever takes the player's money. It answers on the main loop.</summary>
public interface IPurchaseStore
{
    /// <summary>Registers the products and connects. After that it delivers every purchase that is still pending.</summary>
    void Connect(IPurchaseListener listener, IReadOnlyList<IapInfoOfficial.Product> products);
}
