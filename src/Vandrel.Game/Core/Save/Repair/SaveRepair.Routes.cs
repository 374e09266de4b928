namespace Vandrel.Common;

// Every truck drives or stands on roads of its own, or else is in the garage.
public sealed partial class SaveRepair
{
    IEnumerable<(MapRoad Place, RoadModel Model)> Roads => MapData.Roads.Zip(data.roadData);

    static bool Touches(MapRoad road, MapCity? city) => road.From == city || road.To == city;

    void RepairRoutes()
    {
        foreach (var truck in data.truckData) RepairTrip(truck);
        foreach (var truck in data.truckData) Station(truck, FindPlaceFor(truck));

        // A company's first route has no price, so one that has lost all of them could never start another.
        if (data.hasTutorial.Value || data.truckData.Any(truck => truck.hasRoute.Value)) return;
        var (place, road) = Roads.MaxBy(road => road.Model.isOpen.Value);
        Give(road, data.truckData[0]);
        Station(data.truckData[0], place.From);
    }

    /// <summary>A trip goes on when its roads exist and are no other truck's. Those without an owner become its own.</summary>
    void RepairTrip(TruckModel truck)
    {
        var stops = truck.pathStationName.Select(FindCity).ToList();
        var legs = stops.Zip(stops.Skip(1), FindRoad).ToList();
        var isDrivable = legs.Count > 0
            && legs.All(road => road?.truckBirthID.Value is { } owner && (owner == 0 || owner == truck.birthID));
        if (truck.state.Value != TruckModel.State.Move || !isDrivable)
        {
            Set(truck.state, TruckModel.State.Wait);
            return;
        }
        foreach (var road in legs) Give(road!, truck);
        truck.pathIndex = Changed(truck.pathIndex, Math.Clamp(truck.pathIndex, 0, legs.Count - 1));
    }

    RoadModel? FindRoad(MapCity? from, MapCity? to) =>
        Roads.FirstOrDefault(road => from != to && Touches(road.Place, from) && Touches(road.Place, to)).Model;

    /// <summary>Where it was if its route leads there, else on its trip or its route; nowhere when it has no road.</summary>
    MapCity? FindPlaceFor(TruckModel truck)
    {
        var route = Roads.Where(road => road.Model.truckBirthID.Value == truck.birthID).Select(road => road.Place).ToList();
        var city = FindCity(truck.currentStation);
        if (route.Exists(road => Touches(road, city))) return city;
        return truck.state.Value == TruckModel.State.Move
            ? FindCity(truck.pathStationName[truck.pathIndex])
            : route.FirstOrDefault()?.From;
    }

    void Station(TruckModel truck, MapCity? city)
    {
        if (city is null || city != FindCity(truck.currentStation))
            truck.currentStation = Changed(truck.currentStation, city?.Name);
        Set(truck.hasRoute, city is not null);
        if (city is null) KeepOnly(truck.cargoModels, _ => false);
    }

    void Give(RoadModel road, TruckModel truck)
    {
        Set(road.isOpen, true);
        Set(road.truckBirthID, truck.birthID);
    }
}
