/*
 * Tells kinds of purchasing apart; an unset value reads as Invalid.
 */
namespace Vandrel.Iap;

public enum IapType
{
    Invalid,
    Official,
}
