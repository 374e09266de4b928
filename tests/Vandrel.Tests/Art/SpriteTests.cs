/*
 * Checks that the picture names which the game makes from reward kinds and table rows are known to
 * Sprites, and that the known sprites show something when rendered. The first two tests only
 * gather names and hand them to AssertDrawn. The third goes through Sprites.Names instead, because
 * a name that is found may still paint nothing.
 */
namespace Vandrel.Tests.Art;

public sealed class SpriteTests
{
    [Fact]
    public void EveryRewardHasAPicture()
    {
        var kinds = Enum.GetValues<RewardData.eType>().Where(kind => kind != RewardData.eType.none);
        AssertDrawn(kinds.SelectMany(kind => Enumerable.Range(0, Variants(kind)).Select(i => GameManager.GetRewardImage(kind, i))));
    }

    /// <summary>
    /// Some names are computed: the achievement badge is a third of the count's length, rounded up,
    /// so 7 entries ask for badge 3, and the random_gacha numbers start at 1.
    /// </summary>
    [Fact]
    public void EveryPictureThatTheTablesNumberIsDrawn() => AssertDrawn(
    [
        .. Datas.cargoData.Select(cargo => GameManager.GetCargoSprite(cargo.id)),
        .. Datas.crate.Select(crate => $"goods_gacha_{crate.icon}"),
        .. Datas.crate.Select((_, row) => $"random_gacha_0{row + 1}"),
        .. Datas.coinShopData.Select(pack => $"shop_coin_{pack.icon}"),
        .. Datas.iAPData.Select(pack => $"shop_{(pack.reward_id == "" ? "cash" : pack.reward_id)}_{pack.icon}"),
        .. Datas.joblistExpansion.Select(level => $"badge_level_{level.icon}"),
        .. Datas.achievementData.Select(achievement => $"badge_achievement_{(achievement.count.Length + 2) / 3}"),
    ]);

    [Fact]
    public void EverySpritePaintsSomething()
    {
        const int Side = 24;
        Assert.NotEmpty(Sprites.Names);
        Assert.All(Sprites.Names, name =>
        {
            // Each pixel is four bytes with alpha last. The limit is 576 / 10 = 57 in whole
            // numbers, so 58 visible pixels are enough.
            var painted = Sprites.Render(name, Side).Chunk(4).Count(pixel => pixel[3] > 0);
            Assert.True(painted > Side * Side / 10, $"{name} is almost empty.");
        });
    }

    /// <summary>
    /// Kinds that index a table have as many pictures as it has rows; a kind not listed is tried
    /// with index 0 alone.
    /// </summary>
    static int Variants(RewardData.eType kind) => kind switch
    {
        RewardData.eType.random_box => Datas.randomBox.Length,
        RewardData.eType.crate => Datas.crate.Length,
        RewardData.eType.booster => Datas.buffData.Length,
        RewardData.eType.parts or RewardData.eType.material => 4,
        _ => 1,
    };

    static void AssertDrawn(IEnumerable<string?> names) => Assert.All(names, name => Assert.NotNull(Sprites.Find(name ?? "")));
}
