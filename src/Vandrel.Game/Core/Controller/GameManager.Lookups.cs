namespace Vandrel;

// Lookups give null when nothing matches.
public sealed partial class GameManager
{
    public City? FindStation(string? name) =>
        name is null ? null : cities.Find(city => city.name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public City? FindStation(int id) => cities.Find(city => city.data.id == id);

    /// <summary>The road between two cities, whichever way it runs.</summary>
    public Road? FindRoad(City? from, City? to) => from?.roads.Find(road => road.Joins(from, to));

    public Road? FindRoad(int fromId, int toId) => FindRoad(FindStation(fromId), FindStation(toId));

    public Road? FindRoad(string from, string to) => FindRoad(FindStation(from), FindStation(to));

    /// <summary>The cities on a truck's route.</summary>
    public List<City> FindLinkedStationWithTruck(Truck truck) =>
        [.. roads.Where(road => road.truck.Value == truck).SelectMany(road => new[] { road.to, road.from }).Distinct()];

    /// <summary>Trucks with a route first, waiting before moving, then by the time until they arrive or are refuelled.</summary>
    public IOrderedEnumerable<Truck> GetTrucksByUrgency() => trucks.OrderBy(truck => !truck.model.hasRoute.Value)
        .ThenBy(truck => truck.IsMoving).ThenBy(truck => truck.GetLeftTime()).ThenBy(truck => truck.GetMaxRefuelTime());

    /// <summary>The level row that holds the price of route number <paramref name="lv"/>; 0 asks for the next route.</summary>
    public LevelData? GetRouteCountLevelData(int lv = 0)
    {
        var route = lv == 0 ? RouteCount.Value + 1 : lv;
        return Datas.levelData.Find(row => row.level == route);
    }
}
