/*
 * Plays through the shop as a player would: a test starts its own TestGame, opens a tab, taps
 * offers and compares wallet, cards and sounds with fixed figures. Offers and Ribbons reduce the
 * cards on show to plain values, so that a whole shelf can be checked in one comparison. Purchases
 * that must survive are checked after a relaunch, with or without a crash.
 */
using Vandrel.UI.Shop;

namespace Vandrel.Tests;

public class ShopTests
{
    [Fact]
    public void The_display_opens_each_tab_and_one_step_back_leaves_the_shop()
    {
        using var game = TestGame.AfterTutorial();
        Assert.Equal(["x 10 $3.00", "x 50 $10.00", "x 10 $1.00", "x 50 $5.00"], Offers(game.OpenShop(ShopView.Type.Crate)));
        Assert.Equal(["x 130 $10.00", "x 1,500 $100.00", "x 10 $1.00", "x 33 $3.00", "x 60 $5.00", "x 700 $50.00"],
            Offers(game.OpenShop(ShopView.Type.Cash)));
        // The numbers are card positions: the popular ribbon is on the first card and the best one
        // on the second.
        Assert.Equal((0, 1), Ribbons(game));
        Assert.IsType<ShopView_Coin>(game.OpenShop(ShopView.Type.Coin).ShopCards[0].Enclosing<ShopTab>());
        Assert.Equal((0, 1), Ribbons(game));
        Assert.Equal(4, game.OpenShop(ShopView.Type.Crate).ShopCards.Count);

        // The shop has been asked for four times by now, so one step back reaching the map shows
        // that changing tabs piles up no history.
        game.PressBack();
        Assert.False(game.IsOpen<ShopView>());
        Assert.Same(game.Game.worldMapState, game.Game.CurrentState);
    }

    [Fact]
    public void The_wallet_opens_the_shop_over_another_screen_which_is_there_again_afterwards()
    {
        using var game = TestGame.LateGame();
        game.Tap(UIMain.Instance.buttonHQ);
        game.OpenShop(ShopView.Type.Cash).Buy(Datas.iAPData.cash_1).TapBack();
        Assert.True(game.IsOpen<HQView>());
        Assert.Same(game.Game.hqState, game.Game.CurrentState);
    }

    [Theory]
    [InlineData(1, new long[] { 130_000, 1_500_000, 10_000, 33_000, 60_000, 700_000 })]
    [InlineData(80, new long[] { 1_300_000, 15_000_000, 100_000, 330_000, 600_000, 7_000_000 })]
    public void Gold_offers_grow_with_the_level(int level, long[] gold)
    {
        // The level has to be in the save before the shop opens. At level 80 each amount is ten
        // times that of level 1, such as 1,300,000 for 130,000.
        using var game = TestGame.AfterTutorial(save => save.lv.Value = level).OpenShop(ShopView.Type.Coin);
        Assert.Equal(gold, game.ShopCards.Cast<ShopCellView_Coin>().Select(card => card.coinValue));
    }

    [Fact]
    public void Gold_is_traded_once_for_a_double_click_down_to_the_last_cash_and_no_further()
    {
        // At 100 a trade, 200 cash pays for exactly two: 200, 100, 0. The third try has to be
        // refused.
        using var game = TestGame.AfterTutorial(save => save.cash.Value = 200).OpenShop(ShopView.Type.Coin);
        var (gold, sack) = (game.Gold, game.ShopCards[0].btnConfirm);

        game.Tap(sack);
        // Aims at the spot and not at the button, as the second half of a double click does. A
        // second trade here would leave 0 cash instead of 100.
        game.Click(sack.ScreenRect.Center);
        game.ClaimReward();
        Assert.Equal((gold + 130_000, 100, false), (game.Gold, game.Cash, sack.Dimmed));
        Assert.Contains(Sfx.ShopCoinGet, game.Sounds.Played);

        game.Tap(sack);
        // The second reward is never claimed before the crash, so finding its gold afterwards
        // proves that the trade was saved when it was made.
        game.RelaunchAfterCrash().OpenShop(ShopView.Type.Coin).TapOffer(Datas.coinShopData.coin_1.string_name);
        Assert.Equal((gold + 260_000, 0, Sfx.Require), (game.Gold, game.Cash, game.Sounds.Played[^1]));
        Assert.All(game.ShopCards, card => Assert.True(card.btnConfirm.Dimmed));
    }

    [Fact]
    public void Free_cash_leads_the_shelf_and_pays_only_for_a_whole_video()
    {
        using var game = TestGame.LateGame().WaitForVideo();
        var cash = game.Cash;
        game.Tap(UIMain.Instance.buttonFreeCash);
        Assert.Single(game.Analytics, sent => sent.Name.Contains("FreeCash"));
        // The free offer takes the first place and moves both ribbons on by one, from (0, 1) to
        // (1, 2).
        Assert.Equal((7, (1, 2)), (game.ShopCards.Count, Ribbons(game)));

        game.TapOffer(Terms.FreeCash).CancelVideo();
        Assert.True(game.Sees(Terms.VideoNotFinished) && game.Sees(Terms.VideoNotReady));
        // No new video has been waited for since the cancelled one, so this tap must neither pay
        // nor leave the shop.
        game.TapOffer(Terms.FreeCash);
        Assert.Equal((cash, game.Game.shopState), (game.Cash, game.Game.CurrentState));

        // The one cash is read after a relaunch, which shows that it was saved as well as
        // displayed.
        game.WaitForVideo().TapOffer(Terms.FreeCash).WatchVideo().ClaimReward();
        Assert.Equal(cash + 1, game.Relaunch().Cash);
    }

    static IEnumerable<string> Offers(TestGame game) =>
        game.ShopCards.Select(card => $"{card.txtValue.Text} {card.btnConfirm.Label.Text}");

    static (int Popular, int Best) Ribbons(TestGame game)
    {
        // Single makes a ribbon that is missing, or shown twice, fail the test here.
        int PlaceOf(Words ribbon) =>
            game.Shown<Label>().Single(label => label.Text == ribbon.ToString()).Enclosing<ShopCard>()!.DataIndex;

        return (PlaceOf(Terms.ShopPopular), PlaceOf(Terms.ShopBest));
    }
}
