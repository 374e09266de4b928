using System.Runtime.CompilerServices;

namespace Vandrel.Tests;

/// <summary>What must hold between any two frames, whatever the player has done. A breach is thrown.</summary>
sealed partial class Invariants(TestGame game)
{
    /// <summary>What each truck of the last check would have fetched; null for one that could not be sold.</summary>
    readonly Dictionary<long, long?> resale = [];

    (long Gold, long Cash) wallet;
    bool wasLeft;
    int keptSaves = CountKeptSaves(game);

    GameManager Game => game.Game;

    public void Check()
    {
        if (GameManager.Existing is null) return;
        if (wasLeft) CheckReturn();
        CheckBalances();
        CheckNoTruckIsLost();
        CheckRoads();
        foreach (var truck in Game.trucks) CheckTruck(truck);
        CheckStack();
        (wallet, wasLeft) = ((game.Gold, game.Cash), false);
    }

    /// <summary>The game is about to be closed or killed.</summary>
    public void NoteLeaving() => wasLeft = true;

    /// <summary>A save of this moment would load as it is.</summary>
    public void CheckSave()
    {
        if (GameManager.Existing is null) return;
        var text = SaveText.Write(game.Data);
        if (!SaveText.TryRead(text, out var read, out var error)) throw new PlayException($"The save cannot be read: {error}");
        if (SaveRepair.Run(read) is [var repair, ..]) throw new PlayException($"The save needs a repair: {repair}");
        Require(SaveText.Write(read) == text, "The save reads back differently");
    }

    static int CountKeptSaves(TestGame game) => Directory.GetFiles(game.Folder.Path, UserDataManager.SaveKey + "-*").Length;

    static void Require(bool holds, object subject, [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        if (!holds) throw new PlayException($"{subject}: expected {rule}");
    }

    /// <summary>The wallet can only have grown, by a purchase that was still owed.</summary>
    void CheckReturn()
    {
        Require(CountKeptSaves(game) == keptSaves, "The game's own save was found damaged");
        Require(game.Gold >= wallet.Gold && game.Cash >= wallet.Cash, $"Left with {wallet}, came back to {(game.Gold, game.Cash)}");
    }

    void CheckBalances()
    {
        var data = game.Data;
        Require(game.Gold >= 0 && game.Cash >= 0 && data.exp.Value >= 0, "The wallet");
        var stocks = data.crate.Concat(data.cityMaterials).Concat(data.truckParts).Concat(data.truckPieces);
        Require(stocks.All(stock => stock.Value >= 0), "The stocks");
    }

    /// <summary>A truck leaves only by being sold from the garage. An unfinished tutorial starts over with new ones.</summary>
    void CheckNoTruckIsLost()
    {
        Require(Game.trucks.Select(truck => truck.model).SequenceEqual(game.Data.truckData), "The fleet and its record");
        foreach (var truck in Game.trucks) resale.Remove(truck.model.birthID);
        foreach (var (id, price) in resale) Require(!wasLeft && game.Gold - wallet.Gold >= price, $"Truck {id} is gone");
        resale.Clear();
        if (game.Data.hasTutorial.Value) return;
        foreach (var truck in Game.trucks) resale.Add(truck.model.birthID, truck.model.hasRoute.Value ? null : truck.ResaleGold);
    }

    void CheckRoads()
    {
        foreach (var road in Game.roads)
        {
            Require(road.model.truckBirthID.Value == (road.truck.Value?.model.birthID ?? 0), road);
            if (road.truck.Value is { } owner)
                Require(road.model.isOpen.Value && owner.model.hasRoute.Value && Game.trucks.Contains(owner), road);
        }
    }

    void CheckTruck(Truck truck)
    {
        Require(truck.model.fuel.Value >= 0 && truck.model.fuel.Value <= truck.MaxFuel.Value, truck);
        Require(truck.GetCargoWeight() <= truck.MaxWeight.Value, truck);
        Require(truck.model.hasRoute.Value == truck.currentStation.Value is not null, truck);
        if (truck.currentStation.Value is not { } city)
        {
            Require(!truck.IsMoving && truck.cargos.Count == 0, truck);
            return;
        }
        Require(city.roads.Exists(road => road.truck.Value == truck), truck);
        Require(city.trucks.Contains(truck) != truck.IsMoving, truck);
        Require(!truck.cargos.Any(city.cargos.Contains), truck);
        if (truck.IsMoving) Require(truck.pathRoad.Count > 0 && truck.pathRoad.All(leg => leg.road.truck.Value == truck), truck);
    }
}
