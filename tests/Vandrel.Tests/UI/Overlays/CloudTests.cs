/*
 * Checks the clouds that hide areas of the map until they are bought: when a purchase is refused,
 * and what a successful one changes on the map, in the save and in the achievements. Areas have to
 * be bought in order.
 */
namespace Vandrel.Tests;

public sealed class CloudTests
{
    const long Price = 50_000;

    /// <summary>
    /// Area 3 is next in line but one gold short. Area 4 has ten times the price at hand, but area
    /// 3 is still closed.
    /// </summary>
    [Theory]
    [InlineData(3, Price - 1)]
    [InlineData(4, 10 * Price)]
    public void An_area_is_refused_without_the_gold_or_the_area_before_it(int area, long gold)
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = gold);
        Assert.True(game.Cloud(area).btnOpen.Dimmed);

        game.BuyArea(area);

        // cloudOpen starts with area 2, so area 3 is at index 1 and area 4 at index 2.
        Assert.Equal((gold, false), (game.Gold, game.Data.cloudOpen[area - 2].Value));
        Assert.Contains(Sfx.Require, game.Sounds.Played);
    }

    [Fact]
    public void Buying_an_area_shows_its_cities_offers_the_next_counts_and_is_saved()
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 2 * Price);
        Assert.Equal([1, 2, 3, 4, 5, 6], game.Shown<UICloud>().Select(cloud => cloud.areaIndex));
        Assert.Equal("50,000", game.Cloud(3).btnOpen.Label.Text);

        game.BuyArea(3).BuyArea(4);

        Assert.True(game.City("ATLANTA").ui.IsShown);
        Assert.Equal([3, 4, 5, 6], game.Shown<UICloud>().Select(cloud => cloud.areaIndex));
        // Reads the stored text and not the live data, so the purchase must have been written out.
        // Two areas at 50,000 use up the 100,000 exactly.
        Assert.True(SaveText.TryRead(game.App.Preferences.GetString(UserDataManager.SaveKey)!, out var saved, out _));
        Assert.Equal((0, true), (saved.gold.Value, saved.cloudOpen[2].Value));
        var explorer = AchievementManager.Instance.model.model.Select(cell => cell.quest.Value)
            .Single(quest => QuestManager.GetQuest(quest.qid.Value)!.type == QuestData.eType.map_open);
        Assert.NotEqual(0, explorer.count.Value);
    }
}
