using Vandrel.Iap;
using Vandrel.UI.Shop;

namespace Vandrel.Tests;

// The shop and the store.
public sealed partial class TestGame
{
    /// <summary>The offers in view, from the left.</summary>
    public IReadOnlyList<ShopCard> ShopCards => [.. ShopView.Instance.Tab.List.Cells.Cast<ShopCard>()];

    /// <summary>Opens the shop by the display's button for that tab, and waits for the store's prices.</summary>
    public TestGame OpenShop(ShopView.Type tab)
    {
        var display = UIMain.Instance;
        Tap(tab switch
        {
            ShopView.Type.Coin => display.buttonGold,
            ShopView.Type.Cash => display.buttonCash,
            _ => IsOpen<ShopView>() ? ShopView.Instance.TabButton(tab) : display.buttonTruckShop,
        });
        Wait(0.5);
        return this;
    }

    /// <summary>Clicks the button of the offer with this name.</summary>
    public TestGame TapOffer(Words name)
    {
        Tap(ShopCards.FirstOrDefault(card => card.txtName.Text == name.ToString())?.btnConfirm);
        return this;
    }

    /// <summary>Waits for the store's sheet, and buys or cancels.</summary>
    public TestGame AnswerStore(bool buy)
    {
        WaitUntil(IsOpen<StoreSheet>, seconds: 2);
        Tap(buy ? StoreSheet.Instance.btnBuy : StoreSheet.Instance.btnCancel);
        return this;
    }

    /// <summary>In the shop: buys an item from the store and claims it.</summary>
    public TestGame Buy(IAPData item) => TapOffer(item.string_name).AnswerStore(buy: true).ClaimReward();

    /// <summary>Kills the game, so that the next launch finds only what was on disk at this moment.</summary>
    public TestGame RelaunchAfterKill()
    {
        var onDisk = Directory.GetFiles(Folder.Path, Preferences.FileName, SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes);
        App.Dispose();
        foreach (var (path, bytes) in onDisk) File.WriteAllBytes(path, bytes);
        StartApp();
        return Play();
    }
}
