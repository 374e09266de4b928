/*
 * Keeps the store products by id, the key by which the iap_id cells of IAPData and EventPackData
 * refer to them. The getters ignore that key and read fixed positions, so a row inserted in the
 * middle shifts every getter after it, while one added at the end shifts none. A table that is too
 * short fails only when a getter beyond its end is read.
 */
namespace DatasTypes;

public sealed class SheetMarketList() : KeyedSheet<MarketList>(row => row.id, updated: new(2019, 8, 2, 1, 54, 30))
{
    public MarketList coin_001 => this[0];
    public MarketList coin_002 => this[1];
    public MarketList coin_003 => this[2];
    public MarketList coin_004 => this[3];
    public MarketList coin_005 => this[4];
    public MarketList coin_006 => this[5];
    public MarketList cash_001 => this[6];
    public MarketList cash_002 => this[7];
    public MarketList cash_003 => this[8];
    public MarketList cash_004 => this[9];
    public MarketList cash_005 => this[10];
    public MarketList cash_006 => this[11];
    /// <summary>
    /// Six groups of four start here, so event_001 is 12 + 4 = 16 and super_004 is 35.
    /// </summary>
    public MarketList beginner_001 => this[12];
    public MarketList beginner_002 => this[13];
    public MarketList beginner_003 => this[14];
    public MarketList beginner_004 => this[15];
    public MarketList event_001 => this[16];
    public MarketList event_002 => this[17];
    public MarketList event_003 => this[18];
    public MarketList event_004 => this[19];
    public MarketList advanced_001 => this[20];
    public MarketList advanced_002 => this[21];
    public MarketList advanced_003 => this[22];
    public MarketList advanced_004 => this[23];
    public MarketList big_001 => this[24];
    public MarketList big_002 => this[25];
    public MarketList big_003 => this[26];
    public MarketList big_004 => this[27];
    public MarketList best_001 => this[28];
    public MarketList best_002 => this[29];
    public MarketList best_003 => this[30];
    public MarketList best_004 => this[31];
    public MarketList super_001 => this[32];
    public MarketList super_002 => this[33];
    public MarketList super_003 => this[34];
    public MarketList super_004 => this[35];
    /// <summary>
    /// SheetIAPData has getters of the same names at 6 to 9; the two tables' positions are
    /// unrelated.
    /// </summary>
    public MarketList sp_crate_10 => this[36];
    public MarketList sp_crate_50 => this[37];
    public MarketList nm_crate_10 => this[38];
    public MarketList nm_crate_50 => this[39];
    public MarketList booster_pack1 => this[40];
    public MarketList booster_pack2 => this[41];
    public MarketList booster_pack3 => this[42];
}
