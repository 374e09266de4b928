/*
 * Fits the saved cities, roads, trucks and their cargo offers to the map and the rule tables.
 * RepairWorld sets the order: lists are brought to their tables' length before they are paired by
 * position, and the fleet is settled before roads and routes are matched to truck ids. Where the
 * backup holds the same city or truck, its levels are passed along to Clamp.
 */
using static Vandrel.Common.UserDataManager;

namespace Vandrel.Common;

public sealed partial class SaveRepair
{
    // Far beyond any real offer, and small enough for the sums over a truck's load.
    const int HeaviestOffer = 10_000;
    /// <summary>
    /// Limits each reward's count, not an offer's total; a long can add up over nine million such
    /// rewards before it overflows.
    /// </summary>
    const long RichestOffer = 1_000_000_000_000;

    /// <summary>
    /// Letter case is ignored, and a null or unknown name gives null.
    /// </summary>
    static MapCity? FindCity(string? name) =>
        MapData.Cities.FirstOrDefault(city => city.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>How many items there are of a kind that an offer can pay; 0 for the other kinds.</summary>
    static int KindsOf(RewardData.eType type) => type switch
    {
        RewardData.eType.gold or RewardData.eType.cash or RewardData.eType.exp => 1,
        RewardData.eType.material => MaterialKinds,
        RewardData.eType.crate => CrateKinds,
        _ => 0,
    };

    void RepairWorld()
    {
        RepairCityList();
        foreach (var (city, row) in data.cityData.Zip(Datas.cityData)) RepairCity(city, row);
        Fit(data.roadData, MapData.Roads.Length, _ => new RoadModel());
        RepairFleet();
        // Must follow RepairFleet, which may drop trucks or change their ids, and precede
        // RepairRoutes, which goes by the owners left here.
        foreach (var road in data.roadData) RepairRoad(road);
        RepairRoutes();
    }

    // Cities are bound by position. When some are missing, their ids tell which.
    void RepairCityList()
    {
        var (cities, rows) = (data.cityData, Datas.cityData);
        // With rows 1, 2, 3 and saved cities 1 and 3, the list becomes 1, null, 3, so city 3 keeps
        // its progress instead of sliding into the place of 2. Ids without a row drop out.
        if (cities.Count != rows.Length)
            cities.ReplaceWith([.. rows.Select(row => cities.FirstOrDefault(city => city?.id.Value == row.id)!)]);
        Fit(cities, rows.Length, i => new CityModel(rows[i].id), "data.cityData");
    }

    void RepairCity(CityModel city, CityData row)
    {
        var factory = Datas.partsProduction.Find(production => production.city == row.id);
        var topLevel = factory is null ? 0 : factory.parts_count.Length - 1;
        Set(city.id, row.id);
        var earlier = backup?.cityData.FirstOrDefault(same => same?.id.Value == row.id);
        Clamp(city.level, 0, Datas.joblistExpansion.Length - 1, earlier?.level);
        Clamp(city.productLevel, 0, topLevel, earlier?.productLevel);
        // At the top level there is no next one to upgrade to, so a running or completed upgrade
        // falls back to Wait below. A city without a factory always waits.
        var outgrowsTable = city.productLevel.Value == topLevel
            && city.state.Value is CityModel.State.Upgrade or CityModel.State.Upgrade_Complete;
        if (factory is null || outgrowsTable || !Enum.IsDefined(city.state.Value)) Set(city.state, CityModel.State.Wait);
        RepairMoment(city.productTime);
        RepairMoments(city.refreshTime);
        RepairOffers(city.cargos);
    }

    void RepairRoad(RoadModel road)
    {
        // Zero means that no truck owns the road. A road whose owner has gone loses the owner but
        // stays open.
        if (road.truckBirthID.Value == 0) return;
        Set(road.isOpen, true);
        if (data.truckData.All(truck => truck.birthID != road.truckBirthID.Value)) Set(road.truckBirthID, 0);
    }

    void RepairFleet()
    {
        KeepOnly(data.truckData, truck => Datas.truckData.Any(row => row.id == truck.dataID));
        if (data.truckData.Count == 0 && !data.hasTutorial.Value)
        {
            // Without a truck there is nothing to play with, and the record would never be written again.
            repairs.Add("no truck was left, so a new one stands in the garage");
            data.truckData.Add(new TruckModel(Datas.truckData[0].id));
        }
        // Zero counts as taken because roads use it for no owner. Ids 5, 5, 0 leave the first
        // truck its 5, and with it the roads of 5, while the other two get new ids.
        HashSet<long> taken = [0];
        foreach (var truck in data.truckData)
        {
            if (!taken.Add(truck.birthID)) truck.birthID = Changed(truck.birthID, BirthIds.Next(data.truckData));
            RepairTruck(truck, Datas.truckData.First(row => row.id == truck.dataID));
        }
    }

    void RepairTruck(TruckModel truck, TruckData row)
    {
        var earlier = backup?.truckData.FirstOrDefault(same => same?.birthID == truck.birthID && same.dataID == truck.dataID);
        // The level is clamped first because it picks the fuel limit: level 4 reads row.fuel[3],
        // and level 0 would read before the array.
        Clamp(truck.upgradeLv, 1, Math.Min(Truck.MAX_LEVEL, row.fuel.Length), earlier?.upgradeLv);
        Clamp(truck.colorIndex, 0, TruckColors, earlier?.colorIndex);
        Clamp(truck.fuel, 0, row.fuel[truck.upgradeLv.Value - 1]);
        truck.startTime = Changed(truck.startTime, InReach(truck.startTime));
        RepairOffers(truck.cargoModels);
        RepairOffers(truck.completeCargoModels);
    }

    void RepairOffers(ObservableList<CargoModel> offers)
    {
        // An offer without a known destination is dropped. What remains has a real city in to,
        // which can therefore stand in for an unknown from.
        KeepOnly(offers, offer => FindCity(offer.to.Value) is not null);
        foreach (var offer in offers)
        {
            if (FindCity(offer.from.Value) is null) Set(offer.from, offer.to.Value);
            if (Datas.cargoData.Find(row => row.id == offer.id.Value) is null) Set(offer.id, Datas.cargoData[0].id);
            Clamp(offer.weight, 1, HeaviestOffer);
            Clamp(offer.grade, 1, Cargo.MAX_LEVEL);
            RepairRewards(offer.rewardModels);
        }
    }

    void RepairRewards(ObservableList<RewardModel> rewards)
    {
        // Dropping kinds that cannot be paid also keeps the index range below valid: gold has one
        // kind, so its index can only be 0.
        KeepOnly(rewards, reward => KindsOf(reward.type.Value) > 0);
        foreach (var reward in rewards)
        {
            Clamp(reward.index, 0, KindsOf(reward.type.Value) - 1);
            Clamp(reward.count, 0, RichestOffer);
        }
    }
}
