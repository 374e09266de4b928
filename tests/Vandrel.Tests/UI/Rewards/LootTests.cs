/*
 * Checks the random draws of UIRewardManager against the rows of Datas. MakeRandomBox fills its
 * slots with different things, while MakeCrateBox draws with repetition and gives each candidate a
 * chance of its own. As the results are random, the tests repeat the draws many times and check
 * ranges or shares.
 */
namespace Vandrel.Tests;

public class LootTests
{
    [Fact]
    public void Every_box_fills_its_slots_with_different_things_that_it_can_hold()
    {
        using var app = new TestApp();
        foreach (var box in Datas.randomBox.SelectMany(box => Enumerable.Repeat(box, 200)))
        {
            // Lists what the box can hold in the order of its row, so that a drawn entry can be
            // traced to its position and to the limits there. A thing the box cannot hold gets
            // position -1, and the lookup of its limits then fails the test.
            var things = box.reward_type.Zip(box.type_index, (it, id) => (it.type, RewardModel.GetIndex(it.type, id))).ToList();
            var loot = UIRewardManager.MakeRandomBox(box)
                .Select(entry => (Position: things.IndexOf((entry.type.Value, entry.index.Value)), Count: entry.count.Value))
                .ToList();

            Assert.InRange(loot.DistinctBy(it => it.Position).Count(), box.slot_min, box.slot_max);
            Assert.All(loot, it =>
                Assert.InRange(it.Count, box.reward_count_min[it.Position], box.reward_count_max[it.Position]));
        }
    }

    [Fact]
    public void Each_candidate_of_a_crate_gets_a_draw_of_its_own_and_may_come_again()
    {
        using var app = new TestApp();
        var rolls = Enumerable.Range(0, 4000).Select(_ => UIRewardManager.MakeCrateBox(Datas.crate[0])).ToList();
        // The share of crates whose first entry is the given truck. At 4,000 crates, the tolerance
        // of 0.02 is about three standard deviations.
        double Share(int truck) => rolls.Count(roll => roll[0].index.Value == truck) / 4000.0;

        // The second truck weighs 10 in 100, but comes first in 0.85 x 0.25 of all crates.
        Assert.Equal(0.15, Share(101), 0.02);
        Assert.Equal(0.2125, Share(201), 0.02);
        // A crate with the same thing in all three entries can occur only if a drawn candidate
        // stays in the draw.
        Assert.Contains(rolls, roll => roll.Count == 3 && roll.DistinctBy(entry => entry.index.Value).Count() == 1);
    }

    [Fact]
    public void A_row_that_cannot_fill_its_slots_gives_what_it_has_and_says_so()
    {
        using var app = new TestApp();
        // Only two candidates have a rate above zero, so the box can give two things at most. The
        // crate has none and must come out empty without an exception.
        var box = Datas.randomBox[0] with { reward_type_rate = [5, 0, 0, 1, 0, 0, 0, 0, 0, 0] };
        var crate = Datas.crate[0] with { reward_type_rate = new int[10] };

        Assert.Equal((2, 0), (UIRewardManager.MakeRandomBox(box).Count, UIRewardManager.MakeCrateBox(crate).Count));
        // One line from the box and one from the crate.
        Assert.Equal(2, app.Logged.Count(line => line.Contains("can fill only")));
    }
}
