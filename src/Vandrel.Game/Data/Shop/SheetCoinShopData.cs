/*
 * Keeps the gold offers by id; rows stand in shop order, so coin_4 is row 0 and coin_1 row 2.
 */
namespace DatasTypes;

public sealed class SheetCoinShopData() : KeyedSheet<CoinShopData>(row => row.id, updated: new(2019, 8, 2, 1, 54, 33))
{
    public CoinShopData coin_4 => this[0];
    public CoinShopData coin_6 => this[1];
    public CoinShopData coin_1 => this[2];
    public CoinShopData coin_2 => this[3];
    public CoinShopData coin_3 => this[4];
    public CoinShopData coin_5 => this[5];
}
