/*
 * Visits the shop's tabs in a late game at the last level with 240 cash, then opens it once more
 * on top of the achievements.
 */
using Vandrel.Iap;
using Vandrel.UI.Shop;

namespace Vandrel.Tools;

sealed class ShopTour : Tour
{
    public override void Walk()
    {
        using var game = TestGame.LateGame(save => (save.cash.Value, save.lv.Value) = (240, Datas.levelData.Length));
        Shoot(game.OpenShop(ShopView.Type.Crate), nameof(ShopView));
        Shoot(game.OpenShop(ShopView.Type.Coin), nameof(ShopView) + "-gold");
        Shoot(game.OpenShop(ShopView.Type.Cash), nameof(ShopView) + "-cash");
        Shoot(game.TapOffer(Datas.iAPData.cash_6.string_name), nameof(StoreSheet), settle: 1);
        // The purchase is declined and the video cancelled, which leaves the shop open for the
        // next picture.
        game.AnswerStore(buy: false).TapOffer(Terms.FreeCash).CancelVideo();
        Shoot(game, nameof(ShopView) + "-no-video");
        game.TapBack().OpenAchievements();
        Shoot(game.OpenShop(ShopView.Type.Coin), nameof(ShopView) + "-over-achievements");
    }
}
