/*
 * Shows one offer of the cash tab. SetData picks the form by its row: a row gets the store's
 * price, and null gets the video offer, whose button follows whether a video is loaded.
 */
namespace Vandrel.UI.Shop;

/// <summary>A bundle of cash, or the offer of cash for a video.</summary>
public sealed class ShopCellView_Cash : ShopCard
{
    static readonly Color bundle = Color.Hex(0x5CCFC0), free = Color.Hex(0x6FC3F7);

    Action<ShopCellView_Cash>? onClickConfirm;

    public ShopCellView_Cash() : base(new PushButton(Palette.Green))
    {
        txtNote.Active = false;
        // Attached once and reads the field at the tap, so SetData can run again without stacking
        // handlers.
        btnConfirm.OnTap(() => onClickConfirm?.Invoke(this));
    }

    /// <summary>Null for the video offer, which no store sells.</summary>
    public IAPData? data { get; private set; }

    public void SetData(IAPData? row, Action<ShopCellView_Cash> onClickConfirm)
    {
        (data, this.onClickConfirm) = (row, onClickConfirm);
        if (row is null) ShowVideoOffer();
        else ShowItem(row, bundle);
    }

    void ShowVideoOffer()
    {
        var cash = GameManager.GetRewardImage(RewardData.eType.cash);
        ShowGoods(Terms.FreeCash, "icon_free_cash", cash, FreeCashManager.CashPerVideo, free);
        // Caption, icon and dimming change together whenever the loaded state does.
        AdManager.Instance.IsLoadedReward.Subscribe(isLoaded =>
            ShowButton(isLoaded ? Terms.ShopWatch : Terms.VideoNotReady, Palette.Blue, isLoaded, isLoaded ? "icon_video" : null))
            .AddTo(Watches);
    }
}
