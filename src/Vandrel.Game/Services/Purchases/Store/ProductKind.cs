/*
 * Sorts products by kind; IapOfficial confirms Consumable purchases only.
 */
namespace Vandrel.Iap;

public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}
