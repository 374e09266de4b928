/*
 * Lays out the shop: a black backdrop and a centred stall with the tab bar, the three shelves, the
 * awning and the restore button.
 */
using Vandrel.Iap;

namespace Vandrel.UI.Shop;

public sealed partial class ShopView
{
    Box blackPanel, stall;
    TabBar tabBar;
    ShopTab[] tabs;

    protected override Widget Build() => Stack(
        blackPanel = new Box(Color.Black),
        Stack(stall = Stall().Sized(1228, 616).At(Anchor.Center)).Margins(top: 84, bottom: 12));

    /// <summary>
    /// The tab bar and the tabs array must both keep the order of Type, whose number indexes them.
    /// </summary>
    Box Stall() => Panel(
        Column(gap: 4,
            tabBar = new TabBar(
                (Terms.ShopCrates, "goods_gacha_2"),
                (Terms.ShopCash, "goods_cash"),
                (Terms.ShopGold, "goods_gold")).Wide(760).At(Anchor.Center),
            Stack(tabs = [new ShopView_Crate(), new ShopView_Cash(), new ShopView_Coin()]).Grows()).Margins(top: 84, bottom: 12),
        new Awning().Sized(1256, 68).Floats(Anchor.Top),
        new IapRestoreAppleButton().At(Anchor.BottomRight, 20, 12));
}
