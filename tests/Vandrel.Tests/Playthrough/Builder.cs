namespace Vandrel.Tests.Playthrough;

/// <summary>The bot's errands on the map: it buys the areas one by one, and lays roads to the factory of each.</summary>
sealed class Builder(TestGame game, Goals goals, Purse purse)
{
    /// <summary>From the eleventh route on, a longer route is far cheaper than a new one.</summary>
    const int DearestRoute = 20_000;

    public void Expand()
    {
        if (goals.Wants(QuestData.eType.city_upgrade)) UpgradeCity();
        while (goals.Factories.FirstOrDefault(city => !city.IsOpenRoad()) is { } factory && StepTowards(factory))
            game.ReturnToMap();
    }

    /// <summary>Has the truck with the largest load swap routes with the smallest of those that serve an order.</summary>
    public void GiveLargestTruckTo(Order order)
    {
        var idle = game.Game.trucks.Where(truck => RouteRules.IsEditable(truck) && truck.completeCargos.Count == 0)
            .OrderBy(truck => truck.MaxWeight.Value).ToList();
        if (idle.Find(order.IsServedBy) is not { } smallest || order.IsServedBy(idle[^1])) return;

        game.OpenRoutes().OpenChangeTruck(smallest).ChooseTruck(idle[^1]).Tap(Terms.SwapTrucks);
        game.ReturnToMap();
        Assert.True(order.IsServedBy(idle[^1]), "The trucks did not swap.");
    }

    void UpgradeCity()
    {
        var city = game.Game.cities.Where(city => city.IsOpen() && city.model.level.Value == 0).MaxBy(city => city.roads.Count)!;
        if (!purse.Raise(Datas.joblistExpansion[1].gold)) return;
        var window = game.OpenCityUpgrade(city.name);
        game.Tap(window.btnConfirm);
        game.Tap(window.btnCloseX);
        game.ReturnToMap();
        Assert.Equal(1, city.model.level.Value);
    }

    /// <summary>Buys the next thing on the way to a factory; false when that has to wait.</summary>
    bool StepTowards(City factory)
    {
        if (!factory.HasCloudOpen()) return BuyArea(factory.GetCloudArea());
        var (from, road) = FirstMissingRoad(factory);
        var neighbour = from.roads.Select(owned => owned.truck.Value).OfType<Truck>()
            .MinBy(truck => RouteRules.RoadsOf(truck).Count)!;
        var spare = RouteRules.Garage.MaxBy(truck => truck.MaxWeight.Value);
        var wantsRoute = RouteRules.RoadsOf(neighbour).Count >= 3 || goals.Wants(QuestData.eType.route);
        return wantsRoute && spare is not null && RoutePrices.NextRoute <= DearestRoute
            ? StartRoute(spare, from, road)
            : Lengthen(neighbour, from, road);
    }

    bool BuyArea(int area)
    {
        if (!purse.Raise(game.Cloud(area).cost)) return false;
        Assert.True(game.BuyArea(area).Data.cloudOpen[area - 2].Value, $"Area {area} stayed closed.");
        return true;
    }

    bool StartRoute(Truck truck, City from, Road road)
    {
        if (!purse.Raise(RoutePrices.NextRoute!.Value + RoutePrices.Of(road))) return false;
        game.OpenRoutes().StartRoute(truck, from.name, road.OtherEnd(from).name);
        Assert.Same(truck, road.truck.Value);
        return true;
    }

    bool Lengthen(Truck truck, City from, Road road)
    {
        if (truck.IsMoving || truck.completeCargos.Count > 0 || !purse.Raise(RoutePrices.Of(road))) return false;
        game.OpenRoutes().SelectTruck(truck);
        game.BuyRoad(from.name, road.OtherEnd(from).name);
        Assert.Same(truck, road.truck.Value);
        return true;
    }

    /// <summary>The first road of the way to a city, from the nearest one that lies on a route.</summary>
    static (City From, Road Road) FirstMissingRoad(City target)
    {
        List<City> seen = [target];
        for (var i = 0; ; i++)
            foreach (var road in seen[i].roads.Where(RouteRules.IsForSale).OrderBy(road => road.distance))
            {
                var next = road.OtherEnd(seen[i]);
                if (next.IsOpenRoad()) return (next, road);
                if (!seen.Contains(next)) seen.Add(next);
            }
    }
}
