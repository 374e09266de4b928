namespace Vandrel.Model;

/// <summary>What roads and routes cost and what giving them back refunds, in gold, as things stand now.</summary>
public static class RoutePrices
{
    /// <summary>Each road ever built makes the next one dearer. Beyond the table's ends its nearest row holds.</summary>
    public static long NewRoad
    {
        get
        {
            var built = Game.roads.Count(road => road.model.isOpen.Value);
            return Datas.roadCostData.MinBy(row => Math.Abs(row.sequence - built))!.road_cost;
        }
    }

    /// <summary>The next route without its first road; null when the company may not have another.</summary>
    public static long? NextRoute => Game.GetRouteCountLevelData()?.route_price is >= 1 and var price ? price : null;

    public static long RoadRefund => Datas.levelData[0].route_delete_refund;

    static GameManager Game => GameManager.Instance;

    /// <summary>A road that was built before and given back only has to be installed again.</summary>
    public static long Of(Road road) => road.model.isOpen.Value ? Datas.levelData[0].route_install_cost : NewRoad;

    /// <summary>The price of the newest route, whichever is closed, and the refund of each of its roads.</summary>
    public static long RouteRefund(Truck truck) =>
        (Game.GetRouteCountLevelData(Game.RouteCount.Value)?.route_price ?? 0) + RoadRefund * RouteRules.RoadsOf(truck).Count;
}
