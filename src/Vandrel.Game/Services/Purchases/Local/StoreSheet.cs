/*
 * Asks the player to buy or cancel and passes the answer to a callback. Ask stores the callback,
 * fills in the goods and slides the sheet in; both buttons and the back action end in Answer.
 */
using Vandrel.UI.Shop;

namespace Vandrel.Iap;

/// <summary>The local store's question, over everything else: buy or cancel.</summary>
public sealed partial class StoreSheet : View<StoreSheet>
{
    Action<bool>? onAnswer;

    protected override UiLayer Layer => UiLayer.Blocker;

    /// <param name="answered">Called once: true to buy.</param>
    public void Ask(IAPData item, string price, Action<bool> answered)
    {
        onAnswer = answered;
        (picture.Sprite, txtName.Words) = (ShopPictures.Of(item), item.string_name);
        (unit.Sprite, txtValue.Text) = (GameManager.GetRewardImage(item.ToReward()), ShopCard.AmountText(item.count));
        txtPrice.Text = price;
        Node.BringToFront();
        Node.Active = true;
        sheet.SlideIn(afresh: true);
    }

    protected override void Awake()
    {
        btnBuy.OnTap(() => Answer(true));
        btnCancel.OnTap(() => Answer(false));
        Root.OnBack = () => Answer(false);
    }

    void Answer(bool isConfirmed)
    {
        // Taken and cleared before the call, so a second tap finds nothing to answer and the
        // callback may ask anew.
        var answered = onAnswer;
        (onAnswer, Node.Active) = (null, false);
        answered?.Invoke(isConfirmed);
    }
}
