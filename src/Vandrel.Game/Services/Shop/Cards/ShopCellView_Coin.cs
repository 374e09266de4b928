/*
 * Shows one offer of gold. SetData works out the amount from the exchange rate and the bonus, and
 * the button carries the price in cash.
 */
namespace Vandrel.UI.Shop;

/// <summary>An offer of gold for cash.</summary>
public sealed class ShopCellView_Coin : ShopCard
{
    static readonly Color tone = Color.Hex(0x5AAEF5);

    readonly PriceButton price;
    Action<ShopCellView_Coin>? onClickConfirm;

    public ShopCellView_Coin() : base(new PriceButton())
    {
        txtNote.Color = Palette.Leaf;
        price = ((PriceButton)btnConfirm).OnAfford(() => onClickConfirm?.Invoke(this));
    }

    public CoinShopData data { get; private set; } = null!;

    /// <summary>The gold that it gives, in whole thousands.</summary>
    public long coinValue { get; private set; }

    public void SetData(CoinShopData row, float coinExchangeRatio, Action<ShopCellView_Coin> onClickConfirm)
    {
        (data, this.onClickConfirm) = (row, onClickConfirm);
        // Multiplies up, then cuts to whole thousands by integer division. A ratio of 1.25, a
        // price of 10 and a bonus of 10 percent give 13750, hence 13000.
        coinValue = (long)(coinExchangeRatio * row.price_count * (1 + row.bonus_percent / 100f) * 1000) / 1000 * 1000;
        ShowGoods(row.string_name, ShopPictures.Of(row), GameManager.GetRewardImage(RewardData.eType.gold), coinValue, tone);
        // Without a bonus the note is emptied, which also clears that of an earlier row.
        txtNote.Words = row.bonus_percent > 0 ? Words.Format(Terms.ShopBonus, row.bonus_percent) : "";
        price.SetPrice(RewardData.eType.cash, row.price_count);
    }
}
