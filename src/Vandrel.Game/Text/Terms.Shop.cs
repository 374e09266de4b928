/*
 * Fits the shop's ids between two blocks of the service texts, which end at 70919 and resume at
 * 70950.
 */
namespace Vandrel;

public static partial class Terms
{
    /// <summary>
    /// Crates, cash and gold keep their order in the notes, three higher: 70920 goes with 70923.
    /// </summary>
    public const int ShopCrates = 70920;
    public const int ShopCash = 70921;
    public const int ShopGold = 70922;
    public const int ShopCratesNote = 70923;
    public const int ShopCashNote = 70924;
    public const int ShopGoldNote = 70925;
    public const int ShopPopular = 70926;
    public const int ShopBest = 70927;
    public const int ShopBonus = 70928;
    public const int ShopWatch = 70929;
    public const int ShopRestore = 70930;

    public const int StoreName = 70940;
    public const int StoreIsFree = 70941;
    public const int StoreIsFreeNote = 70942;
    public const int StoreBuy = 70943;
}
