using static Vandrel.Common.UserDataManager;

namespace Vandrel.Tests;

/// <summary>Save records to launch on. They are made while an app runs, and dated by its clock.</summary>
public static class SavedGames
{
    public const int LateGameRoutes = 40;

    /// <summary>
    /// Six trucks: [0] in AUGUSTA, [1] just leaving MONTPELIER for NEW YORK with one job, [2] in NEW YORK, [3] in BUFFALO,
    /// [4] in PITTSBURGH and [5] in the garage. The closing reward is paid, and its speed booster has 30 minutes to run.
    /// </summary>
    public static UserData AfterTutorial()
    {
        var save = Founded();
        save.AddTruck(101, "AUGUSTA", "MONTPELIER", "BUFFALO");
        var first = save.AddTruck(201, "MONTPELIER", "NEW YORK", "WASHINGTON D.C.");
        save.AddTruck(101, "NEW YORK", "BOSTON", "AUGUSTA");
        save.AddTruck(301, "BUFFALO", "PITTSBURGH");
        save.AddTruck(101, "PITTSBURGH", "NEW YORK");
        save.AddTruck(101);
        first.cargoModels.Add(Job(first, "MONTPELIER", "NEW YORK", weight: 5));
        first.Send(TimeSpan.Zero, "MONTPELIER", "NEW YORK");
        save.cash.Value += Datas.baseData[0].tutorial_end_cg[0];
        save.gold.Value += Datas.baseData[0].tutorial_end_cg[1];
        save.boosterShopData[(int)BoosterType.SPEED] = Time.Now.AddMinutes(30);
        CountTutorialProgress(save);
        return save;
    }

    /// <summary>
    /// Level 80, every area open and plenty of everything. Of the 40 trucks with routes every fifth waits, every tenth
    /// with delivered cargo; the others are on the way. Three more stand in the garage.
    /// </summary>
    public static UserData LateGame()
    {
        var save = Founded();
        (save.lv.Value, save.gold.Value, save.cash.Value) = (80, 48_250_000, 12_500);
        foreach (var area in save.cloudOpen) area.Value = true;
        foreach (var stock in save.cityMaterials.Concat(save.truckParts)) stock.Value = 900;
        foreach (var stock in save.crate.Concat(save.truckPieces)) stock.Value = 12;
        foreach (var (i, city) in save.cityData.Index()) city.level.Value = i * 4 % Datas.joblistExpansion.Length;
        foreach (var (i, route) in DivideRoads().Index()) AddBusyTruck(save, i, route);
        foreach (var kind in Datas.truckData.Take(3)) save.AddTruck(kind.id);
        return save;
    }

    /// <summary>Gives a young company the means to buy everything. Its next delivery raises its level.</summary>
    public static void Enrich(UserData save, int level)
    {
        (save.lv.Value, save.gold.Value, save.cash.Value) = (level, 20_000_000, 5_000);
        save.exp.Value = Datas.levelData[level].request_xp;
        foreach (var stock in save.cityMaterials.Concat(save.truckParts)) stock.Value = 200;
        foreach (var stock in save.crate.Concat(save.truckPieces)) stock.Value = 12;
    }

    /// <summary>
    /// A company past the tutorial and the guide's first speech, with the starting wallet and no trucks or roads.
    /// </summary>
    public static UserData Founded()
    {
        using var fresh = new UserDataManager();
        fresh.Init();
        var save = fresh.data;
        save.hasTutorial.Value = false;
        save.guideQuestData.Value = new GuideQuestModel { isCharacterText = new(false) };
        save.cityData.AddRange(Datas.cityData.Select(city => new CityModel(city.id)));
        save.roadData.AddRange(MapData.Roads.Select(_ => new RoadModel()));
        return save;
    }

    /// <summary>Adds a truck with a full tank that owns the roads along a route and stands in its first city.</summary>
    public static TruckModel AddTruck(this UserData save, int kind, params string[] route)
    {
        var row = Datas.truckData.FindIndex(row => row.id == kind);
        var truck = new TruckModel(kind) { currentStation = route.FirstOrDefault() };
        truck.fuel.Value = Datas.truckData[row].fuel[0];
        save.truckData.Add(truck);
        save.truckPiecesUnlock[row].Value = true;
        if (route.Length == 0) return truck;

        truck.hasRoute.Value = true;
        truck.colorIndex.Value = save.truckColorIndex.Value = save.truckColorIndex.Value % 10 + 1;
        foreach (var road in RoadsAlong(route).Select(road => save.roadData[MapData.Roads.IndexOf(road)]))
            (road.isOpen.Value, road.truckBirthID.Value) = (true, truck.birthID);
        return truck;
    }

    /// <summary>Puts a truck on a trip that began some time ago, with the fuel for it burned.</summary>
    public static void Send(this TruckModel truck, TimeSpan ago, params string[] path)
    {
        (truck.state.Value, truck.startTime) = (TruckModel.State.Move, Time.Now - ago);
        truck.pathStationName.AddRange(path);
        truck.fuel.Value = Math.Max(0, truck.fuel.Value - Length(path) / Datas.baseData[0].fuel_efficiency);
    }

    /// <summary>A contracted job that pays 50 gold and 10 experience a ton.</summary>
    public static CargoModel Job(TruckModel truck, string from, string to, int weight = 1, int goods = 17)
    {
        var job = new CargoModel();
        (job.from.Value, job.to.Value, job.weight.Value, job.id.Value, job.grade.Value) = (from, to, weight, goods, 1);
        (job.isContract.Value, job.truckID.Value) = (true, truck.birthID);
        job.rewardModels.AddRange([new(RewardData.eType.gold, 50 * weight, 0), new(RewardData.eType.exp, 10 * weight, 0)]);
        return job;
    }

    /// <summary>The length of the roads from city to city.</summary>
    public static float Length(params string[] path) => RoadsAlong(path).Sum(road => road.Spline.Length);

    /// <summary>The guide's first quest has counted the departure, and an achievement the gold of the closing reward.</summary>
    static void CountTutorialProgress(UserData save)
    {
        save.guideQuestData.Value!.questModel.Value = QuestModel.Make(Datas.guideQuestData[0], 1);
        var cells = (save.achievementData.Value = new AchievementModel()).model;
        cells.AddRange(Datas.achievementData.Select(row => new AchievementCellModel { quest = new(QuestModel.Make(row, 0)) }));
        var earnedGold = Datas.achievementData.IndexOf(Datas.achievementData.getReach.name);
        cells[earnedGold].quest.Value.count.Value = Datas.baseData[0].tutorial_end_cg[1];
    }

    static IEnumerable<MapRoad> RoadsAlong(string[] path) => path.Zip(path.Skip(1), (from, to) =>
        MapData.Roads.Single(road => Touches(road, from) && Touches(road, to)));

    static bool Touches(MapRoad road, string city) => road.From.Name == city || road.To.Name == city;

    static void AddBusyTruck(UserData save, int number, string[] route)
    {
        var kind = Datas.truckData[number % Datas.truckData.Length];
        var truck = save.AddTruck(kind.id, route);
        var level = truck.upgradeLv.Value = kind.max_lv - number % 2;
        truck.fuel.Value = kind.fuel[level - 1];
        if (number % 10 == 4) truck.completeCargoModels.Add(Job(truck, route[^1], route[0], 4, number + 1));
        if (number % 5 == 4) return;

        truck.cargoModels.AddRange(route.Skip(1).Select((city, i) => Job(truck, route[0], city, 2, number + i + 1)));
        var trip = TimeSpan.FromSeconds(Length(route) / kind.speed[level - 1] * Datas.baseData[0].mile);
        truck.Send(trip * (0.1 + number % 7 * 0.1), route);
    }

    /// <summary>Routes of one or two roads that share none, and between them reach every city.</summary>
    static IEnumerable<string[]> DivideRoads()
    {
        var free = MapData.Roads.ToList();
        HashSet<string> reached = [];
        MapRoad? Take(Func<MapRoad, bool> fits)
        {
            var road = free.Where(fits).MaxBy(road => new[] { road.From.Name, road.To.Name }.Except(reached).Count());
            if (road is null) return null;
            free.Remove(road);
            reached.UnionWith([road.From.Name, road.To.Name]);
            return road;
        }

        for (var i = 0; i < LateGameRoutes; i++)
        {
            var first = Take(_ => true)!;
            var next = Take(road => Touches(road, first.To.Name));
            string[] route = [first.From.Name, first.To.Name];
            yield return next is null ? route : [.. route, (next.From == first.To ? next.To : next.From).Name];
        }
    }
}
