/*
 * Follows purchases from the shop through the store sheet to the reward window and the claim, and
 * checks that a paid one is credited exactly once. Cash is added when the delivery arrives,
 * whereas hasPurchase and the Purchase event wait for the claim. The earlier tests use the store
 * with its ledger on disk, and interrupt, damage or block it. The last two put ScriptedStore in
 * its place, so that they can send the callbacks themselves and see which purchases were
 * confirmed.
 */
using System.Text.Json.Nodes;
using Vandrel.Iap;
using Vandrel.UI.Shop;

namespace Vandrel.Tests;

public class PurchaseTests
{
    /// <summary>
    /// The order carries meaning: the interruption test compares steps with &gt;=, so a purchase
    /// that reaches one step has passed those before it.
    /// </summary>
    public enum Step { Asking, SheetUp, Paid, Delivered, WindowOnDisk, Claimed }

    public enum Ending { Quit, Kill }

    static IAPData Jackpot => Datas.iAPData.cash_4;

    public static MatrixTheoryData<Step, Ending> Interruptions => new(Enum.GetValues<Step>(), Enum.GetValues<Ending>());

    [Fact]
    public void Purchases_are_credited_as_they_arrive_and_reported_at_the_claim()
    {
        using var game = TestGame.AfterTutorial().OpenShop(ShopView.Type.Cash);
        var (cash, crates) = (game.Cash, game.Data.crate[1].Value);

        game.TapOffer(Jackpot.string_name).Wait(1);
        Assert.True(game.Sees(Terms.StoreIsFree));
        // Taken before the first click, so the second lands on the same point even if the sheet
        // has closed by then; the cash must still rise by 130 once.
        var buy = StoreSheet.Instance.btnBuy.ScreenRect.Center;
        game.Click(buy);
        game.Click(buy);
        game.WaitUntil(game.IsOpen<Popup_Reward>);
        Assert.Equal((cash + 130, false, 0), (game.Cash, game.Data.hasPurchase.Value, game.Sent("Purchase").Count));
        Assert.Contains(Sfx.ShopCashGet, game.ClaimReward().Sounds.Played);

        game.Buy(Jackpot).OpenShop(ShopView.Type.Crate).Buy(Datas.iAPData.sp_crate_10).Relaunch().Wait(1);
        Assert.Equal((cash + 260, crates + 10), (game.Cash, game.Data.crate[1].Value));
        // The last field is 0 for the first purchase and 1 once an earlier one was claimed.
        Assert.Equal(["10 USD cash_004 0", "10 USD cash_004 1", "3 USD sp_crate_10 1"],
            game.Sent("Purchase").Select(it => $"{it["amount"]} {it["currency"]} {it["packagename"]} {it["pre_purchase"]}"));
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void An_interrupted_purchase_is_credited_once_if_it_was_paid_and_else_never(Step step, Ending ending)
    {
        using var game = TestGame.AfterTutorial().OpenShop(ShopView.Type.Cash);
        // Paid and later steps expect one credit; Asking and SheetUp expect none.
        var (cash, times) = (game.Cash, step >= Step.Paid ? 1 : 0);
        // Puts the state before the purchase on disk, which is what a kill can fall back on.
        game.App.Preferences.Flush();

        game.TapOffer(Jackpot.string_name);
        if (step >= Step.SheetUp) game.WaitUntil(game.IsOpen<StoreSheet>);
        if (step >= Step.Paid) game.AnswerStore(buy: true);
        if (step >= Step.Delivered) game.WaitUntil(game.IsOpen<Popup_Reward>);
        if (step == Step.WindowOnDisk) game.App.Preferences.Flush();
        if (step == Step.Claimed) game.ClaimReward();

        // The second interruption catches the delivery at the next launch unclaimed.
        for (var i = 0; i < 2; i++) (ending == Ending.Kill ? game.RelaunchAfterKill() : game.Relaunch()).Wait(1);
        if (game.IsOpen<Popup_Reward>()) game.ClaimReward();

        Assert.Equal((cash + 130 * times, times == 1), (game.Cash, game.Data.hasPurchase.Value));
        Assert.Equal(times, game.Sent("Purchase").Count);
        Assert.Same(game.Game.worldMapState, game.Game.CurrentState);
        using var ledger = new StoreLedger();
        Assert.Empty(ledger.Pending);
    }

    [Theory]
    [InlineData("torn", false)]
    [InlineData("torn", true)]
    [InlineData(null, false)]
    [InlineData(null, true)]
    public void A_pending_purchase_is_credited_once_when_the_save_falls_back_on_its_backup(string? save, bool backupHasIt)
    {
        using var game = TestGame.AfterTutorial().OpenShop(ShopView.Type.Cash);
        var (cash, file) = (game.Cash, game.Folder[Preferences.FileName]);
        game.App.Preferences.Flush();
        var before = File.ReadAllText(file);
        game.TapOffer(Jackpot.string_name).AnswerStore(buy: true).WaitUntil(game.IsOpen<Popup_Reward>);
        // Closed first, so that the file holds the purchase as paid but unclaimed.
        var after = File.ReadAllText(game.Close().Folder[Preferences.FileName]);

        var damaged = JsonNode.Parse(after)!.AsObject();
        if (save is null) damaged.Remove(UserDataManager.SaveKey);
        else damaged[UserDataManager.SaveKey] = save;
        File.WriteAllText(file, damaged.ToJsonString());
        // With after as the backup the credit is already in it and must not be added again; with
        // before it must come from the store's pending purchase.
        File.WriteAllText(file + ".bak", backupHasIt ? after : before);

        game.Relaunch().Wait(1);
        Assert.Equal(cash + 130, game.Cash);
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("back key")]
    [InlineData("the store cannot write")]
    public void A_purchase_that_does_not_come_off_changes_nothing_and_leaves_the_shop_usable(string why)
    {
        using var game = TestGame.AfterTutorial().OpenShop(ShopView.Type.Cash);
        var cash = game.Cash;
        // A file under the folder's name keeps the store from creating its ledger folder.
        if (why == "the store cannot write") File.WriteAllText(game.Folder[StoreLedger.FolderName], "in the way");

        // Back is pressed while the sheet is still on its way, and the sheet must open all the
        // same.
        game.TapOffer(Jackpot.string_name).PressBack();
        game.WaitUntil(game.IsOpen<StoreSheet>);
        if (why == "back key") game.PressBack();
        else game.AnswerStore(buy: why != "cancel");
        game.Wait(1);

        Assert.True(game.CanTap(game.ShopCards[0].btnConfirm));
        game.Relaunch().Wait(1);
        Assert.Equal((cash, false), (game.Cash, game.Data.hasPurchase.Value));
    }

    [Fact]
    public void Prices_and_purchases_wait_for_the_store_and_every_failure_takes_the_overlay_away()
    {
        var store = new ScriptedStore();
        using var game = TestGame.AfterTutorial(setup: new TestSetup { Services = [store] }).OpenShop(ShopView.Type.Cash);
        var (cash, button, restores) = (game.Cash, game.ShopCards[0].btnConfirm, 0);
        Assert.Equal((43, "coin_001_m"), (store.Products.Count, store.Products[0].ids["MacAppStore"]));

        store.Game.OnInitializeFailed(StoreFailure.Unavailable);
        IapManager.Instance.RestoreApple(_ => restores++);
        game.Tap(button);
        // Until the store is ready the tap opens no overlay, and the restore callback is neither
        // run nor kept for later, as the count of 1 below shows.
        Assert.Equal(("", false, 0), (button.Label.Text, game.IsOpen<Popup_Loading>(), restores));

        store.Game.OnInitialized(store, store);
        IapManager.Instance.RestoreApple(_ => restores++);
        Assert.Equal(("2,00 EUR", 1), (button.Label.Text, restores));
        // A failure may come with or without its product, and both ways have to close the overlay.
        foreach (var named in new[] { store.Find("cash_004"), null })
        {
            game.Tap(button);
            Assert.True(game.IsOpen<Popup_Loading>());
            store.Game.OnPurchaseFailed(named, StoreFailure.Declined);
            Assert.False(game.IsOpen<Popup_Loading>());
        }
        // Two starts for three taps, since the one before initialization did not reach the store.
        Assert.Equal((cash, 2), (game.Cash, store.Started.Count));
    }

    [Fact]
    public void A_purchase_stays_pending_while_it_cannot_be_granted_or_its_credit_cannot_be_stored()
    {
        var store = new ScriptedStore();
        using var game = TestGame.AfterTutorial(setup: new TestSetup { Services = [store] });
        var cash = game.Cash;
        store.Game.OnInitialized(store, null);

        store.Deliver("unsold", "booster_pack1");
        game.Data.hasTutorial.Value = true;
        store.Deliver("early", "cash_001");
        game.Data.hasTutorial.Value = false;
        Assert.Equal(cash, game.Cash);

        game.App.Preferences.Flush();
        game.ExpectedErrors.Add("Could not write");
        // A directory under the temporary file's name makes the next write of the preferences
        // fail.
        var obstacle = Directory.CreateDirectory(game.Folder[Preferences.FileName + ".tmp"]);
        store.Deliver("late", "cash_001");
        game.ClaimReward();
        // Claimed on screen, but without a stored credit the store must not get its confirmation.
        Assert.Empty(store.Confirmed);

        obstacle.Delete();
        store.Deliver("late", "cash_001");
        // Both deliveries of "late" add up to a single credit of 10, confirmed once it could be
        // stored.
        Assert.Equal((cash + 10, "late"), (game.Cash, Assert.Single(store.Confirmed)));
    }
}
