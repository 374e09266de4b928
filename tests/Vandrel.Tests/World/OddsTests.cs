/*
 * Compares random draws with the chances expected for job grades, pay, plane rewards and daily
 * mission goods. Three of the tests pass AssertOdds a function that turns a draw into a position
 * in the table of chances; the mission test counts matching offers itself, before and after the
 * quest is done.
 */
namespace Vandrel.Tests.World;

/// <summary>
/// The offers' rolls include both their ends, so the first row of a table gets one chance more than its weight.
/// </summary>
public class OddsTests
{
    /// <summary>
    /// Each row adds up to 101. At level 2 the first grade should come up in 71 of 101 draws, about
    /// 70.3 %.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 71, 20, 10, 0, 0 })]
    [InlineData(3, new[] { 61, 30, 10, 0, 0 })]
    [InlineData(24, new[] { 31, 30, 15, 15, 10 })]
    public void Grades_are_drawn_with_the_odds_of_the_players_level(int level, int[] chances)
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = level);
        // Grades count from 1 and the chances from 0, hence the subtraction.
        AssertOdds(chances, () => Cargo.GetCargoLevelData().cargo_level - 1);
    }

    [Fact]
    public void Pay_is_drawn_by_its_rates()
    {
        using var app = new TestApp();
        AssertOdds([4, 25, 30, 10, 5, 3, 3, 3, 3, 2, 2, 2, 1, 1, 7], () => Cargo.GetRandomCargoRewardData().index - 1);
    }

    [Fact]
    public void Six_planes_in_ten_carry_gold()
    {
        using var game = TestGame.AfterTutorial();
        // The difference of the enum values serves as the position: 0 for gold and 1 for cash.
        // Another type would fall outside the two chances and throw.
        AssertOdds([60, 40], () => TouchObjectManager_Plane.Instance.MakeRewardModel().type.Value - RewardData.eType.gold);
    }

    [Theory]
    [InlineData(QuestData.eType.to_city_cargo_id, "AUGUSTA", 15)]
    [InlineData(QuestData.eType.to_city_cargo_id, "BUFFALO", 0)]
    [InlineData(QuestData.eType.from_city_cargo_id, "AUGUSTA", 0)]
    [InlineData(QuestData.eType.from_city_cargo_id, "BUFFALO", 60)]
    public void A_daily_mission_in_Buffalo_gets_its_goods_onto_the_right_boards_until_it_is_done(
        QuestData.eType kind, string board, int chances)
    {
        const int Goods = 17, Offers = 4000;
        using var game = TestGame.LateGame();
        var (daily, city) = (NewDailyMissionManager.Instance.model, game.City(board));
        var quest = daily.questModel.Value!;
        (daily.city_id.Value, quest.qid.Value, quest.fid.Value) = (game.City("BUFFALO").data.id, kind, Goods);
        // On Buffalo's own board the goods must start there; on another board they must be bound
        // for it.
        double Share() => Enumerable.Range(0, Offers).Select(_ => city.MakeCargo()!.model)
            .Count(offer => offer.id.Value == Goods && "BUFFALO" == (board == "BUFFALO" ? offer.from : offer.to).Value)
            / (double)Offers;

        Assert.Equal(chances / 101.0, Share(), 0.035);
        quest.count.Value = quest.max.Value;
        // Once the count reaches its maximum the quest no longer adds offers. The tolerance still
        // admits 140 of 4000 by chance.
        Assert.Equal(0, Share(), 0.035);
    }

    /// <param name="draw">Gives the position of the outcome in <paramref name="chances"/>.</param>
    static void AssertOdds(int[] chances, Func<int> draw)
    {
        const int Draws = 100_000;
        var hits = new int[chances.Length];
        for (var i = 0; i < Draws; i++) hits[draw()]++;
        // Dividing by the sum lets tables of 100 and 101 share this check. The tolerance is 500
        // draws, over three times the largest standard deviation of about 158.
        Assert.All(chances, (chance, i) => Assert.Equal(chance / (double)chances.Sum(), hits[i] / (double)Draws, 0.005));
    }
}
