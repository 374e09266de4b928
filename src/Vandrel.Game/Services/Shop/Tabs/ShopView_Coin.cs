/*
 * Fills the gold tab at the rate for the player's level and trades cash for gold.
 */
namespace Vandrel.UI.Shop;

/// <summary>Gold for cash, at a rate that rises with the player's level.</summary>
public sealed class ShopView_Coin() : ShopTab(Terms.ShopGoldNote)
{
    static UserDataManager User => UserDataManager.Instance;

    protected override void Stock()
    {
        // A level without a row of its own takes the table's last rate.
        var coinExchangeRatio = (Datas.levelMag.Find(row => row.lv == User.data.lv.Value) ?? Datas.levelMag[^1]).coinshop_mag;
        Shelve<ShopCellView_Coin, CoinShopData>([.. Datas.coinShopData], (cell, row) =>
        {
            cell.SetData(row, coinExchangeRatio, OnClickConfirm);
            cell.ShowRibbon(cell.DataIndex);
        });
    }

    static void OnClickConfirm(ShopCellView_Coin cell)
    {
        // The cash is spent first; the reward popup opens only if that succeeds.
        if (User.UseCash(cell.data.price_count))
            Popup_Reward.Instance.Show(cell.coinValue, 0, 0, onClaim: () => AudioManager.Instance.PlaySound(Sfx.ShopCoinGet));
    }
}
