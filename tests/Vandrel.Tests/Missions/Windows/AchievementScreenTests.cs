/*
 * Checks the achievements screen: the order of its cards, what a claim pays, and what a card shows
 * from the first tier to mastery. Progress is added through MissionManager, and claims go through
 * the cards or straight to AchievementManager. Cells is the manager's own list in its normal
 * order, while the screen's datas is the sorted one, so comparing the two shows which cards were
 * moved forward.
 */
namespace Vandrel.Tests;

public sealed class AchievementScreenTests
{
    static ObservableList<AchievementCellModel> Cells => AchievementManager.Instance.model.model;

    [Fact]
    public void Complete_tiers_come_first_and_are_paid_once_with_their_surplus_carried_over()
    {
        using var game = TestGame.AfterTutorial();
        MissionManager.Instance.AddValue(QuestData.eType.watch_ad, 23);
        MissionManager.Instance.AddValue(QuestData.eType.map_object, 50);
        var (videos, planes, gold) = (Of(QuestData.eType.watch_ad), Of(QuestData.eType.map_object), game.Gold);
        var screen = game.OpenAchievements();
        // The two complete ones lead, and the rest keep their normal order, beginning with the
        // first cell.
        Assert.Equal([planes, videos, Cells[0]], screen.datas.Take(3));

        var card = game.AchievementCard(videos);
        // The position is kept, so the second click hits the same spot after the claim has already
        // gone through. The first tier takes 20 of the 23 videos; the 3 left do not meet the 30 of
        // the next, so nothing more is paid.
        var collect = card.btnCollect.ScreenRect.Center;
        game.Click(collect);
        game.Click(collect);
        Assert.Equal(("Watch 30 videos", "3 / 30", false),
            (card.txtDescription.Text, card.slider.txtCount.Text, card.btnCollect.Active));

        game.RelaunchAfterCrash();
        Assert.Equal((gold + 5000, 1), (game.Gold, Of(QuestData.eType.watch_ad).step.Value));
    }

    [Fact]
    public void A_mastered_running_total_waits_in_its_place_behind_the_tiers_to_claim()
    {
        using var game = TestGame.AfterTutorial();
        var (frontier, videos) = (Of(QuestData.eType.road), Of(QuestData.eType.watch_ad));
        // The last threshold meets all the tiers of a running total at once, so the loop can claim
        // them one after another.
        MissionManager.Instance.SetValue(QuestData.eType.road, frontier.data.count[^1]);
        while (frontier.CanClaim) AchievementManager.Instance.Claim(frontier);
        MissionManager.Instance.AddValue(QuestData.eType.watch_ad, 23);

        var screen = game.OpenAchievements();

        // The total stays at its last target after mastery, so the quest still counts as met. The
        // order must therefore depend on whether something can be claimed, not on IsSuccess alone.
        Assert.True(frontier.IsMastered && frontier.quest.Value.IsSuccess());
        Assert.Equal([videos, .. Cells.Where(cell => cell != videos)], screen.datas);
    }

    [Fact]
    public void An_achievement_is_climbed_tier_by_tier_to_mastery_and_then_offers_nothing()
    {
        using var game = TestGame.AfterTutorial();
        var (explorer, cash) = (Of(QuestData.eType.map_open), game.Cash);
        // 20 openings are enough for all the tiers of this achievement.
        MissionManager.Instance.AddValue(QuestData.eType.map_open, 20);
        game.ClaimAchievements().OpenAchievements();
        var card = game.AchievementCard(explorer);
        // Progress after mastery must neither pay again nor bring the button or the slider back.
        MissionManager.Instance.AddValue(QuestData.eType.map_open, 1);

        Assert.Equal(cash + explorer.data.reward_count.Sum(), game.Cash);
        Assert.Equal((true, false, false, "badge_achievement_3"),
            (card.txtMaster.IsShown, card.btnCollect.IsShown, card.slider.IsShown, card.imgMedal.Sprite));
        game.PressBack();
        Assert.False(game.IsOpen<AchievementView>());
    }

    [Fact]
    public void Every_tier_of_every_achievement_has_its_medal_reward_and_text()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenAchievements();
        foreach (var cell in Cells)
            for (var card = game.AchievementCard(cell); !cell.IsMastered; AchievementManager.Instance.Claim(cell))
            {
                Assert.Contains(Utilities.GetNumberKKK(cell.quest.Value.max.Value), card.txtDescription.Text);
                Assert.NotNull(GameManager.GetRewardImage(cell.GetRewardModel()));
                // Meets the target, so that the claim in the loop's last part moves the cell to
                // its next tier. Without it the loop would not end.
                cell.quest.Value.count.Value = cell.quest.Value.max.Value;
            }
    }

    /// <summary>
    /// Single fails if two achievements count the same kind, so a kind is enough to name one.
    /// </summary>
    static AchievementCellModel Of(QuestData.eType kind) => Cells.Single(cell => cell.quest.Value.qid.Value == kind);

    [Fact]
    public void TheCardsMakeWayForTheShopAndComeBack()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenAchievements();
        var cards = AchievementView.Instance.scroller;

        game.OpenShop(Vandrel.UI.Shop.ShopView.Type.Cash);
        Assert.Equal(0, cards.Opacity);

        // The cards fade back in, so the test waits half a second before it expects full opacity.
        game.TapBack().Wait(0.5);
        Assert.Equal((true, 1f), (cards.IsShown, cards.Opacity));
    }
}
