using Vandrel.Iap;

namespace Vandrel.UI.Shop;

/// <summary>An offer on the shelf: its name, its picture, how much it gives and the button that buys it.</summary>
public abstract partial class ShopCard : ListCell
{
    static readonly (int Caption, Color Tone)[] ribbons = [(Terms.ShopPopular, Palette.Red), (Terms.ShopBest, Palette.Orange)];

    public static string AmountText(long amount) => "x " + Utilities.GetThousandCommaText(amount);

    /// <summary>A tab's first offer is the popular one and its second the best. Any other place has no ribbon.</summary>
    public void ShowRibbon(int place)
    {
        ribbon.Active = imgCheckBack.Active = rays.Active = place >= 0 && place < ribbons.Length;
        if (!ribbon.Active) return;
        txtRibbon.Words = ribbons[place].Caption;
        ribbon.Color = imgCheckBack.BorderColor = ribbons[place].Tone;
    }

    /// <param name="unitSprite">What the amount counts.</param>
    protected void ShowGoods(Words name, string? sprite, string? unitSprite, long amount, Color tone)
    {
        (txtName.Words, picture.Sprite, unit.Sprite, txtValue.Text) = (name, sprite, unitSprite, AmountText(amount));
        (showcase.Color, showcase.BottomColor) = (tone, tone.Lighter(0.7f));
    }

    /// <summary>The price is the store's, so there is none until the store is ready.</summary>
    protected void ShowItem(IAPData item, Color tone)
    {
        ShowGoods(item.string_name, ShopPictures.Of(item), GameManager.GetRewardImage(item.ToReward()), item.count, tone);
        IapManager.Instance.ObsLocalizedPrice(item.iap_id.id)
            .Subscribe(price => ShowButton(price, Palette.Green, isReady: price.Length > 0)).AddTo(Watches);
    }

    protected void ShowButton(Words caption, Color tone, bool isReady, string? icon = null)
    {
        (btnConfirm.Label.Words, btnConfirm.Label.Active) = (caption, true);
        (btnConfirm.Picture.Sprite, btnConfirm.Picture.Active) = (icon, icon is not null);
        (btnConfirm.Tone, btnConfirm.Dimmed) = (tone, !isReady);
    }
}
