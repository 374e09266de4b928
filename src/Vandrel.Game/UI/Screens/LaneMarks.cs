namespace Vandrel.UI;

/// <summary>The lanes in their owners' colours, as the job board and the fleet list draw them on the map.</summary>
static class LaneMarks
{
    static GameManager Game => GameManager.Instance;

    /// <summary>Draws every road afresh, with the lane of <paramref name="truck"/> pulsing.</summary>
    /// <param name="isTopDown">Whether the map is in its grey view from above, which shows unused roads as lanes too.</param>
    public static void Show(Truck? truck, bool isTopDown)
    {
        foreach (var road in Game.roads)
        {
            road.SetEditState(isTopDown);
            road.SetColorRoadAni(truck is not null && road.truck.Value == truck);
            if (!isTopDown) road.SetTruckColor(road.truck.Value is not null, changeLayer: false);
        }
    }

    /// <summary>Lets chevrons run along a truck's path, in place of its lane.</summary>
    public static void ShowPath(Truck truck)
    {
        foreach (var (road, isReverse) in truck.pathRoad)
        {
            road.SetColorRoadAni(false);
            road.trsStateColor.Active = false;
            road.SetMovingAnimation(true, isReverse);
        }
    }

    public static void Clear()
    {
        foreach (var city in Game.cities) city.SetDepartSelect(false, changeLayer: true);
        foreach (var road in Game.roads)
        {
            road.SetColorRoadAni(false);
            road.SetTruckColor(false, changeLayer: true);
        }
    }
}
