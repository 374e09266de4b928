/*
 * Shows one crate offer with its description as the note; price and purchase button come from
 * ShopCard.ShowItem.
 */
namespace Vandrel.UI.Shop;

/// <summary>A bundle of crates. Special ones stand on violet.</summary>
public sealed class ShopCellView_Crate : ShopCard
{
    static readonly Color normal = Color.Hex(0x6FC3F7), special = Color.Hex(0xA77BF3);

    Action<ShopCellView_Crate>? onClickConfirm;

    public ShopCellView_Crate() : base(new PushButton(Palette.Green)) => btnConfirm.OnTap(() => onClickConfirm?.Invoke(this));

    public IAPData data { get; private set; } = null!;

    public void SetData(IAPData row, Action<ShopCellView_Crate> onClickConfirm)
    {
        (data, this.onClickConfirm, txtNote.Words) = (row, onClickConfirm, row.string_desc);
        // Only the crate whose reward index is 0 gets the normal blue; any other counts as
        // special.
        ShowItem(row, RewardModel.GetIndex(RewardData.eType.crate, row.reward_id) == 0 ? normal : special);
    }
}
