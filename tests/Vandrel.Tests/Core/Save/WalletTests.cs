/*
 * Checks how the player's money, goods, experience and boosters are granted, spent and flagged
 * through the shared UserDataManager. xUnit builds the class anew for each test: a TestApp first,
 * then Init on the manager, and the figures count on an opening wallet of 10,000 gold and 10 cash.
 * Tests work through the manager's methods or set values in its data and read the result back.
 */
using static DatasTypes.RewardData.eType;

namespace Vandrel.Tests;

public sealed class WalletTests : IDisposable
{
    readonly TestApp app = new();
    readonly UserDataManager user = UserDataManager.Instance;

    public WalletTests() => user.Init();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Spending_takes_everything_asked_for_or_nothing()
    {
        // One currency covers the price and the other falls one short, then the reverse. Taking
        // the first before checking the second would show in the balance below.
        Assert.False(user.UseResource(100, 11));
        Assert.False(user.UseResource(10_001, 5));
        Assert.False(user.UseCrate(0, 1));
        Assert.Equal((10_000, 10), (user.data.gold.Value, user.data.cash.Value));
        Assert.True(user.UseResource(10_000, 10));
        Assert.Equal((0, 0), (user.data.gold.Value, user.data.cash.Value));
    }

    [Fact]
    public void Each_kind_of_reward_lands_in_its_own_stock_and_never_wraps_into_debt()
    {
        // The position sets the amount, so truck_pc gets 1, parts 2, material 3 and crate 4, and
        // using exactly that much must empty each stock.
        foreach (var (amount, kind) in new[] { truck_pc, parts, material, crate, random_box, truck_id }.Index())
            user.AddRewardType(kind, amount + 1, 1);
        Assert.True(user.UsePiece(1, 1) && user.UsePart(1, 2) && user.UseMaterial(1, 3) && user.UseCrate(1, 4));
        Assert.False(user.UsePiece(1, 1) || user.UsePart(1, 1) || user.UseMaterial(1, 1) || user.UseCrate(1, 1));

        // Gold is already held, so the sum would pass long.MaxValue and must stop there.
        user.AddRewardType(gold, long.MaxValue, 0);
        Assert.Equal(long.MaxValue, user.data.gold.Value);
    }

    /// <summary>
    /// Leaving level 1 costs 125: a grant of 125 is not enough, 126 leaves 1, and 1000 leaves 875,
    /// enough for a further level that this grant does not give.
    /// </summary>
    [Theory]
    [InlineData(125, 1, 125, false)]
    [InlineData(126, 2, 1, false)]
    [InlineData(1000, 2, 875, true)]
    public void Experience_must_exceed_the_need_and_rises_one_level_a_grant(long grant, int level, long left, bool risesAgain)
    {
        user.AddExp(grant);
        Assert.Equal((level, left), (user.data.lv.Value, user.data.exp.Value));
        Assert.Equal(risesAgain, user.CheckExp());
    }

    [Fact]
    public void The_top_level_takes_no_experience()
    {
        user.data.lv.Value = Datas.levelData.Length;
        user.AddExp(long.MaxValue);
        Assert.Equal((0, false, Datas.levelData[^1].request_xp), (user.data.exp.Value, user.CheckExp(), user.GetNextExp()));
    }

    [Fact]
    public void Boosters_stack_and_stop_at_their_end()
    {
        for (var i = 0; i < 2; i++) user.AddRewardType(booster, 30, RewardModel.GetIndex(booster, "speed"));
        // Two grants of 30 minutes make 60, so speed still counts at minute 59 and is gone at
        // exactly 60.
        app.Frame(TimeSpan.FromMinutes(59));
        Assert.Equal((100, 0),
            (user.GetBooster(UserDataManager.BoosterType.SPEED), user.GetBooster(UserDataManager.BoosterType.GAS)));
        app.Frame(TimeSpan.FromMinutes(1));
        Assert.Equal(0, user.GetBooster(UserDataManager.BoosterType.SPEED));
    }

    [Fact]
    public void Truck_colours_go_round() =>
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 1], Enumerable.Range(0, 11).Select(_ => user.GetNextTruckColor()));

    [Fact]
    public void Red_dots_follow_crates_pieces_and_unlocked_factories()
    {
        var factory = new CityModel(Datas.partsProduction[1].city) { state = new(CityModel.State.Lock) };
        user.data.cityData.Add(factory);
        // The constructor's Init ran before this factory was added, so it runs again to take it
        // in.
        user.Init();
        (user.data.crate[1].Value, user.data.truckPieces[2].Value) = (2, Datas.truckData[2].pieces);
        factory.state.Value = CityModel.State.Wait;
        Assert.True(user.crateNoti[1].Value && user.pieceNoti[2].Value && user.partsNoti[1].Value);

        (user.data.crate[1].Value, user.data.truckPieces[2].Value) = (1, 0);
        // Two crates lit the dot and one does not; the unlock outlasts the spent pieces.
        Assert.False(user.crateNoti[1].Value || user.pieceNoti[2].Value);
        Assert.True(user.data.truckPiecesUnlock[2].Value);
    }
}
