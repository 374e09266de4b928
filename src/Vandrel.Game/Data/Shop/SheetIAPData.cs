/*
 * Keeps the cash and crate bundles, keyed by name rather than by iap_id, which refers to a
 * MarketList row. Positions follow the shop's order, cash before crates.
 */
namespace DatasTypes;

public sealed class SheetIAPData() : KeyedSheet<IAPData>(row => row.name, updated: new(2019, 8, 2, 1, 54, 32))
{
    public IAPData cash_4 => this[0];
    public IAPData cash_6 => this[1];
    public IAPData cash_1 => this[2];
    public IAPData cash_2 => this[3];
    public IAPData cash_3 => this[4];
    public IAPData cash_5 => this[5];
    public IAPData sp_crate_10 => this[6];
    public IAPData sp_crate_50 => this[7];
    public IAPData nm_crate_10 => this[8];
    public IAPData nm_crate_50 => this[9];
}
