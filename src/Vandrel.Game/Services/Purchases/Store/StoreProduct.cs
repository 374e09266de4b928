namespace Vandrel.Iap;

/// <summary>A product as the store sells it to this player.</summary>
/// <param name="Currency">The ISO code.</param>
public sealed record StoreProduct(string Id, ProductKind Kind, string PriceText, decimal Price, string Currency);
