/*
 * Fills a crate's card and opens a crate on a click. SetData takes the crate's row and binds the
 * card to its count and news flag, ShowOwned redraws what depends on the count, and Open spends
 * cash and one crate before the opening popup comes up. The row's index also picks the player's
 * count, so both lists must keep the same order.
 */
namespace Vandrel.UI.Craft;

/// <summary>A kind of crate: how many the player has, and the button that opens one for cash.</summary>
public sealed partial class CraftCellView_Crate : CraftCell
{
    Crate data = null!;

    Cell<int> Owned => User.data.crate[DataIndex];

    public void SetData(Crate crate)
    {
        data = crate;
        (txtName.Words, txtDes.Words) = (crate.title_string, crate.des_string);
        // Icons are numbered from 1 in the crate's row but from 0 here: icon 1 takes image 0.
        imgCrate.Sprite = GameManager.GetRewardImage(RewardData.eType.crate, crate.icon - 1);
        (stage.Color, stage.BottomColor) = backdrops[DataIndex % backdrops.Length];
        btnOpen.SetPrice(RewardData.eType.cash, crate.price_count);
        WatchNews(User.crateNoti[DataIndex]);
        Owned.Bind(Watches, ShowOwned);
    }

    void ShowOwned()
    {
        txtCrateCount.Text = Utilities.GetThousandCommaText(Owned.Value);
        rays.Active = Owned.Value > 0;
        btnOpen.IsBarred = !rays.Active;
    }

    void Open()
    {
        // The count is tested first, so no cash is taken when there is no crate to open.
        if (Owned.Value <= 0 || !User.UseCash(data.price_count))
        {
            (Owned.Value <= 0 ? stock : btnOpen).Refuse();
            return;
        }
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        User.UseCrate(DataIndex, 1);
        var save = User.data;
        // Only two kinds are told apart here: index 0 reports 1 and 0, index 1 reports 0 and 1.
        FBAnalytics.LogOpenCrateEvent(save.lv.Value, save.cash.Value,
            DataIndex == 0 ? 1 : 0, DataIndex == 1 ? 1 : 0, save.crate[0].Value, save.crate[1].Value);
        Popup_RandomBoxOpenEffect.Instance.ShowCrateBox(data);
    }
}
