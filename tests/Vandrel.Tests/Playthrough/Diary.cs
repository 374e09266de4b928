using System.Text;

namespace Vandrel.Tests.Playthrough;

/// <summary>What the bot has done that the save does not remember, and its days for whoever reads a failure.</summary>
sealed class Diary(TestGame game)
{
    readonly SortedDictionary<Deed, int> deeds = [];
    readonly StringBuilder story = new();

    public int Days { get; set; }
    public long CashDelivered { get; set; }
    public long CashBought { get; set; }

    /// <summary>The kinds of level mission and of daily mission that have been claimed.</summary>
    public HashSet<QuestData.eType> MissionKinds { get; } = [];

    /// <summary>The cities whose factories have turned out parts.</summary>
    public HashSet<string> Factories { get; } = [];

    public int this[Deed deed] => deeds.GetValueOrDefault(deed);

    public void Note(Deed deed, int times = 1) => deeds[deed] = this[deed] + times;

    public void CloseDay(IEnumerable<string> unmet) => story.AppendLine(
        $"Day {Days}: level {game.Data.lv.Value}, {game.Gold} gold, {game.Cash} cash, {game.Game.trucks.Count} trucks, " +
        $"{game.Game.RouteCount.Value} routes, {game.Game.roads.Count(road => road.truck.Value is not null)} roads, " +
        $"{this[Deed.Delivery]} deliveries, {unmet.Count()} goals to go: {string.Join(", ", unmet.Take(4))}");

    public override string ToString() =>
        $"{story}{game.Clicks} clicks, {CashDelivered} cash delivered, {CashBought} bought\n" +
        string.Join(", ", deeds.Select(deed => $"{deed.Key} {deed.Value}"));
}
