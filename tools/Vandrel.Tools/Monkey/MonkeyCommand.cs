/*
 * Plays one random game per seed, several side by side, and adds up where the steps were spent.
 * Play turns a PlayException into a failed result, so the other seeds carry on. Run then prints
 * the places by number of steps and returns the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Vandrel.Tools;

/// <summary>Lets the <see cref="Monkey"/> loose on a row of seeds, and says how far it got and what broke.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        // Without a value this is 0, so the defaults play seeds 0 to 199.
        var first = new Option<int>("--seed") { Description = "The first seed." };
        var games = new Option<int>("--games") { Description = "How many seeds to play.", DefaultValueFactory = _ => 200 };
        var steps = new Option<int>("--steps") { Description = "Steps in each game.", DefaultValueFactory = _ => 5000 };
        var jobs = new Option<int>("--jobs") { Description = "Games played side by side.", DefaultValueFactory = _ => 3 };
        var command = new Command("monkey", "Play at random, and check that nothing breaks.") { first, games, steps, jobs };
        command.SetAction(line =>
            Run(Enumerable.Range(line.GetValue(first), line.GetValue(games)), line.GetValue(steps), line.GetValue(jobs)));
        return command;
    }

    static int Run(IEnumerable<int> seeds, int steps, int jobs)
    {
        // Without buffering, a worker fetches its next seed when it is free, and no seeds are
        // stuck behind a long game. Results come in no fixed order, which the sums below do not
        // mind.
        var results = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().WithDegreeOfParallelism(jobs).Select(seed => Play(seed, steps)).ToList();
        // Merges the counts by place: 30 steps in one game and 50 in another make 80.
        var places = results.SelectMany(result => result.Visits).GroupBy(visit => visit.Key, visit => visit.Value);
        foreach (var place in places.OrderByDescending(place => place.Sum())) Console.WriteLine($"{place.Sum(),9} {place.Key}");
        var failures = results.Count(result => !result.Passed);
        Console.WriteLine($"{places.Sum(place => place.Sum())} steps in {results.Count} games, {failures} failed");
        // Any failed game makes the exit code 1, so a script can notice it.
        return failures == 0 ? 0 : 1;
    }

    static (Dictionary<string, int> Visits, bool Passed) Play(int seed, int steps)
    {
        using var game = Monkey.GameFor(seed);
        // The seed sets up both the game and the player, so one number is enough to name a run.
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(steps);
            Console.WriteLine($"Seed {seed}: {monkey.Steps} steps");
            return (monkey.Visits, true);
        }
        catch (PlayException fault)
        {
            Console.WriteLine(fault.Message);
            // The steps taken before the fault still count in the totals.
            return (monkey.Visits, false);
        }
    }
}
