using static Vandrel.UI.UICity;

namespace Vandrel.UI;

/// <summary>What the route editor draws on the map: pulsing lanes, lit cities, and the plus and minus buttons.</summary>
static class RouteMarks
{
    static GameManager Game => GameManager.Instance;

    /// <summary>Takes every mark and button away, and lets the lanes of up to two trucks pulse.</summary>
    public static void Highlight(Truck? truck, Truck? other = null)
    {
        foreach (var city in Game.cities) city.ui.SetEditState(EditStateEnum.normal, Color.Clear);
        foreach (var road in Game.roads)
        {
            road.SetColorRoadAni(road.truck.Value is { } owner && (owner == truck || owner == other));
            road.SetFocusCloseRoad(false);
            road.ui.Clear();
        }
    }

    /// <summary>Lights a route's cities, with a minus on each of its roads and a plus on each that it could grow by.</summary>
    public static void OfferChanges(Truck truck)
    {
        foreach (var city in Game.FindLinkedStationWithTruck(truck))
        {
            Light(city, truck, standsHere: city == truck.currentStation.Value);
            OfferRoads(city);
        }
        foreach (var road in RouteRules.RoadsOf(truck)) road.ui.SetMinus();
    }

    /// <summary>Points at every city in which a new route can start.</summary>
    public static void OfferStarts(Truck truck)
    {
        Highlight(null);
        foreach (var city in Game.cities.Where(city => city.IsOpen())) city.ui.SetEditState(EditStateEnum.focus, truck.color);
    }

    public static void OfferRoads(City city)
    {
        foreach (var road in city.roads.Where(RouteRules.IsForSale))
        {
            road.ui.SetPlus();
            road.SetFocusCloseRoad(!road.model.isOpen.Value);
        }
    }

    public static void Light(City city, Truck truck, bool standsHere)
    {
        city.ui.SetEditState(EditStateEnum.select, truck.color);
        city.ui.ShowEditTruck(standsHere);
    }
}
