namespace Vandrel.Manager;

/// <summary>The company that every player starts with, and the jobs that wait for it after the tutorial.</summary>
public static class TutorialWorld
{
    const int FirstCityId = 101;

    /// <summary>A truck stands in the first city of its route; one without a route is in the garage.</summary>
    static readonly (int Kind, int[] Route)[] Fleet =
    [
        (101, [101, 102, 103]),
        (201, [102, 106, 107]),
        (101, [106, 104, 101]),
        (301, [103, 105]),
        (101, [105, 106]),
        (101, []),
    ];

    /// <summary>The destinations of the jobs in the cities 101 to 107.</summary>
    static readonly int[][] FirstJobs =
    [
        [102, 102, 102, 104, 104, 104, 103, 103, 106, 106],
        [106, 106, 106, 107, 107, 101, 101, 103, 103, 103],
        [105, 105, 105, 105, 102, 102, 102, 101, 101, 101],
        [102, 105, 107, 101, 101, 101, 106, 106, 106, 106],
        [101, 102, 103, 103, 103, 106, 106, 106, 107, 104],
        [105, 105, 107, 107, 102, 102, 104, 104, 101, 101],
        [106, 106, 106, 106, 102, 102, 102, 105, 105, 104],
    ];

    static GameManager Game => GameManager.Instance;
    static UserDataManager User => UserDataManager.Instance;

    /// <summary>Gives the player six trucks, five routes and the one job that the tutorial delivers.</summary>
    public static void FoundCompany()
    {
        foreach (var (kind, route) in Fleet) AddTruck(kind, route);
        var (start, destination) = (Game.FindStation(TutorialManager.StartCity)!, Game.FindStation(TutorialManager.Destination)!);
        start.cargos.ReplaceWith(
            [Cargo.MakeWithValue(start.data.id, destination.data.id, cargoID: 17, grade: 1, weight: 5, gold: 50, exp: 10)]);
        WorldMap.Instance.SetCamera(start.Position, nonMove: true);
    }

    public static void FillBoards()
    {
        foreach (var (place, destinations) in FirstJobs.Index())
        {
            var city = Game.FindStation(FirstCityId + place)!;
            city.cargos.Clear();
            foreach (var id in destinations)
            {
                city.AddCargo(Cargo.MakeWithData(city, Game.FindStation(id)!));
                Log.Info($"Cargo {city.data.id} ==> {id}");
            }
        }
    }

    static void AddTruck(int kind, int[] route)
    {
        var truck = Truck.AddNewTruck(kind, isBuy: false);
        User.data.truckPiecesUnlock[Datas.truckData.FindIndex(row => row.id == kind)].Value = true;
        if (route.Length == 0) return;

        foreach (var (from, to) in route.Zip(route.Skip(1))) Game.FindRoad(from, to)!.truck.Value = truck;
        truck.currentStation.Value = Game.FindStation(route[0]);
        truck.model.colorIndex.Value = User.GetNextTruckColor();
    }
}
