/*
 * Checks what follows when experience reaches a new level: a window with a reward, pages for what
 * is unlocked, and a payment that happens once even if the game closes or crashes in between. The
 * window needs the map, so levels earned elsewhere wait. Further levels come up one at a time,
 * each after the claim of the one before.
 */
namespace Vandrel.Tests;

public class LevelUpTests
{
    [Fact]
    public void A_delivery_that_reaches_level_two_pays_its_gold_and_shows_three_pages()
    {
        using var game = TestGame.AfterTutorial(save => save.exp.Value = 100);
        game.Skip(TimeSpan.FromHours(1));
        // Taken after the tap, so it includes the delivery's own pay. The level's 350 must come on
        // top, and only after the claim.
        var gold = game.TapCity("NEW YORK").Gold;
        Assert.False(game.IsOpen<Popup_LevelUp>());

        game.Wait(0.35);
        Assert.Equal(("2", gold), (Popup_LevelUp.Instance.txtLv.Text, game.Gold));
        Assert.Equal(("5", "6"), game.Sent("LevelUp").Select(sent => (sent["route_count"], sent["truck_count"])).Single());
        // Going back must not dismiss the window, as the claim that follows still needs it. The
        // same holds for each page below.
        game.PressBack();
        game.ClaimReward();
        foreach (var page in (int[])[Terms.UnlockDeliveryText, Terms.UnlockFreeCashText, Terms.UnlockBoosterText])
        {
            game.PressBack();
            Assert.True(game.Sees(page));
            game.Tap(Terms.Ok);
        }

        game.Wait(1);
        Assert.Equal(gold + 350, game.Gold);
        Assert.IsType<WorldMapState>(game.Game.CurrentState);
    }

    [Fact]
    public void Closing_the_game_before_or_after_the_claim_pays_the_level_exactly_once()
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 4);
        var (gold, cash) = (game.Gold, game.Cash);
        UserDataManager.Instance.AddExp(170);
        game.WaitUntil(game.IsOpen<Popup_LevelUp>);

        // Closing before the claim must bring the window back, since the reward is still owed.
        game.Relaunch().WaitUntil(game.IsOpen<Popup_LevelUp>);
        game.Tap(Popup_LevelUp.Instance.btnClaim);
        // The crash comes right after the tap, so the reward must already be in the save and
        // marked as paid.
        game.RelaunchAfterCrash().Wait(1);

        Assert.Equal((gold + 530, cash + 10, false), (game.Gold, game.Cash, game.IsOpen<Popup_LevelUp>()));
    }

    [Fact]
    public void A_level_that_follows_on_a_claim_survives_a_crash()
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 6);
        // Enough for two levels with 10 left over. Only level 7 is reached at first, and its claim
        // then brings level 8.
        UserDataManager.Instance.AddExp(Datas.levelData[6].request_xp + Datas.levelData[7].request_xp + 10);
        game.WaitUntil(game.IsOpen<Popup_LevelUp>);
        game.Tap(Popup_LevelUp.Instance.btnClaim);

        game.ClaimReward().RelaunchAfterCrash();

        // Level 8 must be saved together with its open reward, or the crash would lose the window
        // and its pay.
        Assert.Equal((8, true), (game.Data.lv.Value, game.Data.levelUpReward.Value));
    }

    [Fact]
    public void Levels_earned_away_from_the_map_wait_for_it_and_none_is_skipped()
    {
        using var game = TestGame.AfterTutorial();
        var gold = game.Gold;
        Popup_FreeCash.Instance.Show();
        // Three gains of 140 bring levels 2, 3 and 4 while another window covers the map. Their
        // rewards of 350, 380 and 390 must each be claimed later.
        for (var i = 0; i < 3; i++) UserDataManager.Instance.AddExp(140);
        game.Wait(1);
        Assert.False(game.IsOpen<Popup_LevelUp>());

        game.PressBack();
        game.ClaimLevelUps();
        Assert.Equal((4, gold + 350 + 380 + 390), (game.Data.lv.Value, game.Gold));
    }
}
