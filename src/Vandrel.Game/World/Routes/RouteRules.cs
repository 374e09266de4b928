namespace Vandrel.Model;

/// <summary>
/// The changes that can be made to routes. Each leaves every owned road with a truck that stands on its route, and requests a
/// save. None touches the wallet: the caller settles the <see cref="RoutePrices"/> in the same frame.
/// </summary>
public static class RouteRules
{
    /// <summary>A company keeps at least one route.</summary>
    public static bool CanCloseRoute => Game.RouteCount.Value >= 2;

    /// <summary>The trucks without a route, in fleet order.</summary>
    public static IEnumerable<Truck> Garage => Game.trucks.Where(truck => !truck.model.hasRoute.Value);

    static GameManager Game => GameManager.Instance;
    static UserDataManager User => UserDataManager.Instance;

    public static List<Road> RoadsOf(Truck truck) => [.. Game.roads.Where(road => road.truck.Value == truck)];

    /// <summary>Only the route of a waiting truck can be changed.</summary>
    public static bool IsEditable(Truck truck) => truck.model.hasRoute.Value && !truck.IsMoving;

    public static bool IsForSale(Road road) => road.truck.Value is null && road.from.HasCloudOpen() && road.to.HasCloudOpen();

    public static RoadRemoval JudgeRemoval(Road road)
    {
        var truck = road.truck.Value!;
        if (RoadsOf(truck).Count == 1) return CanCloseRoute ? RoadRemoval.ClosesRoute : RoadRemoval.EndsBusiness;
        var keepsWayOut = truck.currentStation.Value!.roads.Exists(other => other != road && other.truck.Value == truck);
        return keepsWayOut ? RoadRemoval.Shortens : RoadRemoval.StrandsTruck;
    }

    /// <summary>Adds a road to a truck's route. A city that it opens gets its first jobs.</summary>
    public static void AddRoad(Truck truck, Road road)
    {
        var opened = ((City[])[road.from, road.to]).Where(city => !city.IsOpen()).ToList();
        road.truck.Value = truck;
        if (!User.data.hasTutorial.Value) opened.ForEach(city => city.RefreshAllCargo());
        User.SaveData();
    }

    /// <summary>Brings a truck from the garage to one end of its first road.</summary>
    public static void StartRoute(Truck truck, City city, Road road)
    {
        truck.model.colorIndex.Value = User.GetNextTruckColor();
        truck.currentStation.Value = city;
        AddRoad(truck, road);
        FBAnalytics.LogCreateRouteEvent(User.data.lv.Value, Game.RouteCount.Value, Game.trucks.Count);
    }

    public static void RemoveRoad(Road road)
    {
        road.truck.Value = null;
        User.SaveData();
    }

    /// <summary>Gives back all of a truck's roads and sends it to the garage without its cargo.</summary>
    public static void CloseRoute(Truck truck)
    {
        Assign(RoadsOf(truck), null);
        truck.currentStation.Value = null;
        User.SaveData();
    }

    /// <summary>A stored truck takes over a route and its colour. The old one goes to the garage without its cargo.</summary>
    public static void Replace(Truck old, Truck successor)
    {
        // The old truck leaves first, or the missions would count a route more than the company ever had.
        var city = old.currentStation.Value;
        old.currentStation.Value = null;
        successor.model.colorIndex.Value = old.model.colorIndex.Value;
        successor.currentStation.Value = city;
        Assign(RoadsOf(old), successor);
        User.SaveData();
    }

    /// <summary>Two trucks exchange their cities and roads. They lose their loads and keep their colours.</summary>
    public static void Swap(Truck one, Truck other)
    {
        var (roadsOfOne, roadsOfOther) = (RoadsOf(one), RoadsOf(other));
        (one.currentStation.Value, other.currentStation.Value) = (other.currentStation.Value, one.currentStation.Value);
        one.cargos.Clear();
        other.cargos.Clear();
        Assign(roadsOfOne, other);
        Assign(roadsOfOther, one);
        User.SaveData();
    }

    static void Assign(List<Road> roads, Truck? owner) => roads.ForEach(road => road.truck.Value = owner);
}
