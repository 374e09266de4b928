using Vandrel.UI.Shop;

namespace Vandrel.Tests.Playthrough;

/// <summary>The bot's money. Much of its pay comes as cash, which it changes for gold in the shop when it needs to.</summary>
sealed class Purse(TestGame game, Diary diary)
{
    /// <summary>Kept for fresh job boards and boosts.</summary>
    const int CashReserve = 25;

    /// <summary>Smaller packs give too little for their price.</summary>
    const int SmallestExchange = 30;

    public long SpareCash => game.Cash - CashReserve;

    /// <summary>Whether there is this much gold, after changing cash for it if that helps.</summary>
    public bool Raise(long gold)
    {
        while (game.Gold < gold && BestPack() is { } pack) Exchange(pack);
        return game.Gold >= gold;
    }

    /// <summary>Its one purchase from the store: the smallest bundle of cash, when it first runs short.</summary>
    void BuyCash()
    {
        var (bundle, cash) = (Datas.iAPData.cash_1, game.Cash);
        game.OpenShop(ShopView.Type.Cash).Buy(bundle);
        Assert.Equal(cash + bundle.count, game.Cash);
        diary.CashBought += bundle.count;
        diary.Note(Deed.StorePurchase);
    }

    CoinShopData? BestPack() =>
        Datas.coinShopData.Where(pack => pack.price_count is >= SmallestExchange and <= 100 && pack.price_count <= SpareCash)
            .MaxBy(pack => pack.price_count);

    void Exchange(CoinShopData pack)
    {
        if (diary[Deed.StorePurchase] == 0) BuyCash();
        var cash = game.Cash;
        game.OpenShop(ShopView.Type.Coin).TapOffer(pack.string_name).ClaimReward();
        Assert.Equal(cash - pack.price_count, game.Cash);
        diary.Note(Deed.GoldExchange);
        game.ReturnToMap();
    }
}
