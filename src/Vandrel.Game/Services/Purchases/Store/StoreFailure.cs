/*
 * Says why a store failed; LocalStore reports Cancelled and Declined.
 */
namespace Vandrel.Iap;

public enum StoreFailure
{
    Unavailable,
    Cancelled,
    Declined,
}
