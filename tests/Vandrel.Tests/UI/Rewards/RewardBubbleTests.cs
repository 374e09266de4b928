/*
 * Checks how rewards are collected at a city and shown in bubbles: summing what was delivered,
 * applying a booster, reporting to analytics and using bubbles again. Some tests tap a city after
 * a delivery; others call Show or MakeRewardList directly. Counts reads the labels of a bubble, in
 * which the amounts appear.
 */
using static DatasTypes.RewardData;

namespace Vandrel.Tests;

public class RewardBubbleTests
{
    static UIRewardManager Rewards => UIRewardManager.Instance;

    [Fact]
    public void A_delivery_is_collected_once_with_the_running_booster_and_reported_without_it()
    {
        using var game = TestGame.AfterTutorial();
        game.Skip(TimeSpan.FromHours(1));
        // Added after the hour has been skipped, so that it is still running when the pay is
        // collected.
        UserDataManager.Instance.AddBooster((int)UserDataManager.BoosterType.GOLD, 30);
        var gold = game.Gold;

        game.TapCity("NEW YORK");
        Assert.Equal(["500\n<color=#FFC813>+100%", "+50"], Counts(Rewards.Bubbles.Single()).Select(label => label.Text));
        // The delivery is worth 250. The bubble and the balance get the doubled 500, but the event
        // must carry the amount without the booster.
        Assert.Equal(("1", "250"), game.Sent("DeliveryReward").Select(sent => (sent["job_count"], sent["reward_coin"])).Single());

        // A second tap after a restart must add nothing: still 500 gold and 50 XP in all.
        game.Relaunch().TapCity("NEW YORK");
        Assert.Equal((gold + 500, 50), (game.Gold, game.Data.exp.Value));
    }

    [Fact]
    public void Delivered_rewards_are_summed_by_kind_in_a_fixed_order()
    {
        using var game = TestGame.AfterTutorial();
        var (city, one, other) = (game.City("BOSTON"), new CargoModel(), new CargoModel());
        one.rewardModels.AddRange([new(eType.exp, 4, 0), new(eType.crate, 1, 1), new(eType.parts, 2, 3), new(eType.parts, 9, 4)]);
        other.rewardModels.AddRange([new(eType.crate, 2, 0), new(eType.material, 5, 1),
            new(eType.booster, 9, 0), new(eType.exp, 3, 0)]);
        city.completeCargoModels.AddRange([one, other]);

        // Crates are added up whatever their index, 1 + 2 = 3, and experience likewise, 4 + 3 = 7.
        // The booster and the parts of index 4 are left out. Experience comes last, though it was
        // the first reward put in.
        Assert.Equal([(eType.crate, 0, 3), (eType.material, 1, 5), (eType.parts, 3, 2), (eType.exp, 0, 7L)],
            UIRewardManager.MakeRewardList(city).Select(entry => (entry.type.Value, entry.index.Value, entry.count.Value)));
    }

    [Fact]
    public void Charges_are_red_and_bubbles_are_used_again_once_they_are_gone()
    {
        using var game = TestGame.AfterTutorial();
        var (gold, city) = (game.Gold, game.City("BOSTON"));
        Rewards.Show(city, -1000, 0, 0);
        game.Wait(0.3);
        // A charge sends nothing flying to the wallet; only a gain does.
        Assert.Empty(game.Shown<FlyingReward>());
        Rewards.Show(city, 150_000, 0, 0);
        game.Wait(0.3);

        Assert.Equal([("-1,000", Color.Red), ("+150K", Color.White)],
            Rewards.Bubbles.SelectMany(Counts).Select(it => (it.Text, it.Color)));
        // The balance has both amounts at once: -1,000 + 150,000 = 149,000.
        Assert.Equal(gold + 149_000, game.Gold);
        Assert.NotEmpty(game.Shown<FlyingReward>());

        game.Wait(1.3);
        Assert.Empty(game.Shown<FlyingReward>());
        Rewards.Show(city, 1, 0, 0);
        // Both bubbles are free by now, so the third reward takes the first one again and the list
        // stays at two.
        Assert.Equal([true, false], Rewards.Bubbles.Select(bubble => bubble.Active));
    }

    static IEnumerable<Label> Counts(UIReward bubble) => bubble.Tree().OfType<Label>();
}
