namespace Vandrel.Iap;

/// <summary>One payment for one product.</summary>
/// <param name="Receipt">The same however often this purchase is delivered, and that of no other.</param>
public sealed record StorePurchase(string Receipt, StoreProduct Product);
