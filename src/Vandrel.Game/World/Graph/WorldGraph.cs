namespace Vandrel.Graph;

/// <summary>Shortest ways between cities, over all roads whether bought or not.</summary>
public sealed class WorldGraph
{
    readonly record struct Step(City? Previous, float Distance);

    // The map never changes, and a board asks from the same city for every one of its offers.
    readonly Dictionary<City, Dictionary<City, Step>> searches = [];

    /// <summary>An end that cannot be reached gives that city alone, with length 0.</summary>
    public WorldGraphPath GetShortestPath(City start, City end)
    {
        if (!searches.TryGetValue(start, out var steps)) searches[start] = steps = Search(start);
        List<City> nodes = [];
        for (var city = end; city is not null; city = steps.GetValueOrDefault(city).Previous) nodes.Insert(0, city);
        return new WorldGraphPath(nodes, steps.GetValueOrDefault(end).Distance);
    }

    static Dictionary<City, Step> Search(City start)
    {
        Dictionary<City, Step> steps = new() { [start] = default };
        PriorityQueue<City, float> frontier = new([(start, 0f)]);
        while (frontier.TryDequeue(out var city, out _))
        {
            foreach (var road in city.roads)
            {
                var (next, distance) = (road.OtherEnd(city), steps[city].Distance + road.distance);
                if (steps.TryGetValue(next, out var known) && known.Distance <= distance) continue;
                steps[next] = new Step(city, distance);
                frontier.Enqueue(next, distance);
            }
        }
        return steps;
    }
}
