/*
 * Fills the cash tab and sends a tap either to the store or to the video.
 */
using Vandrel.Iap;

namespace Vandrel.UI.Shop;

/// <summary>Cash for real money and, once that is unlocked, for a video.</summary>
public sealed class ShopView_Cash() : ShopTab(Terms.ShopCashNote)
{
    protected override void Stock()
    {
        var products = ItemsOf(RewardData.eType.cash);
        List<IAPData?> datas = FreeCashManager.Instance.model.hasStart.Value ? [null, .. products] : [.. products];
        Shelve<ShopCellView_Cash, IAPData?>(datas, (cell, row) =>
        {
            cell.SetData(row, OnClickConfirm);
            // Counted among the products alone, so a leading video offer does not shift the
            // ribbons.
            cell.ShowRibbon(row is null ? -1 : products.IndexOf(row));
        });
    }

    static void OnClickConfirm(ShopCellView_Cash cell)
    {
        // With no row and no loaded video, a tap does nothing.
        if (cell.data is { } item) IapManager.Instance.Purchase(item.iap_id.id);
        else if (AdManager.Instance.IsLoadedReward.Value) FreeCashManager.WatchVideo();
    }
}
