namespace Vandrel.UI;

/// <summary>What the job board draws on the map: the lanes, and a truck's route, planned path and destinations.</summary>
static class TripMarkers
{
    static GameManager Game => GameManager.Instance;

    public static void ShowLanes()
    {
        foreach (var road in Game.roads) road.SetTruckColor(road.truck.Value is not null, changeLayer: true);
    }

    public static void ShowRoute(Truck truck)
    {
        foreach (var city in Game.cities)
        {
            var isOnRoute = city.HasRoad(truck);
            city.SetDepartSelect(isOnRoute, changeLayer: true);
            if (isOnRoute) city.ui.SetEditState(UICity.EditStateEnum.select, truck.color);
            else city.ui.SetEditState(UICity.EditStateEnum.normal, Color.Clear);
        }
    }

    /// <summary>Marks the end of the path, and the cities that it can go on to.</summary>
    public static void ShowStops(Truck truck)
    {
        var (last, isStart) = (truck.pathStation[^1], truck.pathStation.Count == 1);
        foreach (var city in Game.cities)
        {
            city.ui.SetStartIcon(city == last && isStart);
            city.ui.SetDepartUndo(city == last && !isStart);
            city.ui.SetDepartFocus(city != last && Game.FindRoad(last, city)?.truck.Value == truck);
        }
    }

    public static void ShowPath(Truck truck)
    {
        LaneMarks.Show(truck, isTopDown: true);
        LaneMarks.ShowPath(truck);
    }

    public static void ShowDestinations(Truck truck)
    {
        foreach (var city in Game.cities) city.ui.SetCargoIcon(truck.cargos.Any(cargo => cargo.to.Value == city));
    }

    public static void Clear()
    {
        LaneMarks.Clear();
        foreach (var city in Game.cities) city.ui.SetCargoIcon(false);
    }
}
