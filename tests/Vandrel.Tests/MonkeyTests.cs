/*
 * Lets a seeded Monkey play at random, first to see that it gets around without a fault, then to
 * see that a planted fault is reported identically by two fresh games.
 */
namespace Vandrel.Tests;

/// <summary>A short run from each kind of company. <c>./dev monkey</c> plays a million steps, or a failed seed again.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_breaks_nothing(int seed)
    {
        using var game = Monkey.GameFor(seed);
        var monkey = new Monkey(game, seed);

        monkey.Play(steps: 1500);

        Assert.True(monkey.Visits.Count >= 15, $"It only got to {string.Join(", ", monkey.Visits.Keys)}");
    }

    [Fact]
    public void A_seed_takes_the_same_steps_again_and_a_fault_comes_with_the_last_of_them()
    {
        static string Report()
        {
            using var game = Monkey.GameFor(seed: 2);
            var monkey = new Monkey(game, seed: 2);
            monkey.Play(steps: 200);
            // An impossible balance, planted between two stretches of play, which the second
            // stretch must report.
            game.Data.gold.Value = long.MinValue;
            return Assert.Throws<PlayException>(() => monkey.Play(steps: 1000)).Message;
        }

        var report = Report();

        // Exactly thirty steps must be listed, although over 200 were taken.
        Assert.Matches(@"^Seed 2, step \d+: The wallet.*\nThe last steps:(\n  \d+ \w+: .+){30}$", report);
        Assert.Equal(report, Report());
    }
}
