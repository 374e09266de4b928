/*
 * Fills the crate tab and sends taps to the store.
 */
using Vandrel.Iap;

namespace Vandrel.UI.Shop;

/// <summary>Crates for real money.</summary>
public sealed class ShopView_Crate() : ShopTab(Terms.ShopCratesNote)
{
    List<IAPData>? datas;

    /// <summary>
    /// The rows are gathered at the first showing and reused afterwards.
    /// </summary>
    protected override void Stock() => Shelve<ShopCellView_Crate, IAPData>(
        datas ??= ItemsOf(RewardData.eType.crate), (cell, row) => cell.SetData(row, OnClickConfirm));

    static void OnClickConfirm(ShopCellView_Crate cell) => IapManager.Instance.Purchase(cell.data.iap_id.id);
}
