namespace Vandrel.Model;

// Where new offers go.
public sealed partial class City
{
    /// <summary>A new offer from this city, or null when there is nowhere to send one.</summary>
    public Cargo? MakeCargo(Cargo? cargo = null)
    {
        var served = GetRouteCities();
        var (destination, goods) = DrawForDailyMission();
        if (destination is not null) return Cargo.MakeWithData(this, destination, goods, cargo, !served.Contains(destination));

        var (onRoute, beyond) = (Cargo.Tuning.cargo_on_route_rate, Cargo.Tuning.cargo_plus1_route_rate);
        var roll = Utilities.RandomRange(0, onRoute + beyond + Cargo.Tuning.cargo_remainder_route_rate);
        if (roll < onRoute && served.Count > 0) return Cargo.MakeWithData(this, Rng.Pick(served), goods, cargo);
        if (roll >= onRoute && roll < onRoute + beyond && GetCitiesOneRoadBeyond(served) is [_, ..] near)
            return Cargo.MakeWithData(this, Rng.Pick(near), goods, cargo, isNotOnRoute: true);

        var anywhere = GameManager.Instance.cities.FindAll(city => city != this && city.IsOpenRoad());
        if (anywhere.Count == 0) return null;
        var far = Rng.Pick(anywhere);
        return Cargo.MakeWithData(this, far, goods, cargo, !served.Contains(far));
    }

    /// <summary>The other cities on the routes that pass through this one.</summary>
    List<City> GetRouteCities() =>
    [
        .. roads.Select(road => road.truck.Value).OfType<Truck>().Distinct()
            .SelectMany(GameManager.Instance.FindLinkedStationWithTruck).Distinct().Where(city => city != this),
    ];

    /// <summary>The cities outside the clouds that one more road would reach.</summary>
    List<City> GetCitiesOneRoadBeyond(List<City> served) =>
    [
        .. served.Prepend(this)
            .SelectMany(city => city.roads.Where(road => road.truck.Value is null).Select(road => road.OtherEnd(city)))
            .Distinct().Where(city => city != this && city.HasCloudOpen()),
    ];

    /// <summary>While the daily mission runs, some offers carry its goods: to its city, or from it.</summary>
    (City? Destination, CargoData? Goods) DrawForDailyMission()
    {
        var daily = User.data.newDailyMissionData.Value;
        if (daily is not { hasMission.Value: true, questModel.Value: { } quest } || quest.IsSuccess()) return default;
        var city = GameManager.Instance.FindStation(daily.city_id.Value);
        var goods = Datas.cargoData.Find(row => row.id == quest.fid.Value);
        return quest.qid.Value switch
        {
            QuestData.eType.to_city_cargo_id when city != this && Wins(Datas.newDailyMission[0]) => (city, goods),
            QuestData.eType.from_city_cargo_id when city == this && Wins(Datas.newDailyMission[1]) => (null, goods),
            _ => default,
        };

        static bool Wins(NewDailyMission mission) => Utilities.RandomRange(0, 100) < mission.cago_rate;
    }
}
