using System.Runtime.CompilerServices;

namespace Vandrel.Tests;

/// <summary>What must hold between any two frames, whatever the player has done. A breach is thrown.</summary>
sealed partial class Invariants(TestGame game)
{
    /// <summary>What each truck of the last check would have fetched; null for one that could not be sold.</summary>
    readonly Dictionary<long, long?> resale = [];

    // A repaired save brings along the file of its damaged text, and may bring an overloaded truck.
    readonly int keptSaves = CountKeptSaves(game), heaviestAtStart = game.Game.trucks.Max(truck => truck.GetCargoWeight());

    (long Gold, long Cash) wallet;
    (int Progress, string? Text) lastSave;
    GameManager lastWorld = game.Game;

    GameManager Game => game.Game;

    /// <summary>The world has been built from the save since the last check: after a relaunch, or by way of the title.</summary>
    bool IsReloaded => Game != lastWorld;

    IEnumerable<Cell<int>> Stocks =>
        game.Data.crate.Concat(game.Data.cityMaterials).Concat(game.Data.truckParts).Concat(game.Data.truckPieces);

    public void Check()
    {
        if (GameManager.Existing is null) return;
        if (IsReloaded) CheckReturn();
        CheckBalances();
        CheckNoTruckIsLost();
        CheckProgressIsSaved();
        CheckRoads();
        foreach (var truck in Game.trucks) CheckTruck(truck);
        CheckStack();
        (wallet, lastWorld) = ((game.Gold, game.Cash), Game);
    }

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
        Require(game.Gold >= wallet.Gold && game.Cash >= wallet.Cash, $"{wallet} came back as {(game.Gold, game.Cash)}");
    }

    void CheckBalances()
    {
        Require(game.Gold >= 0 && game.Cash >= 0 && game.Data.exp.Value >= 0, "The wallet");
        Require(Stocks.All(stock => stock.Value >= 0), "The stocks");
    }

    /// <summary>A truck leaves only by being sold from the garage. An unfinished tutorial starts over with new ones.</summary>
    void CheckNoTruckIsLost()
    {
        Require(Game.trucks.Select(truck => truck.model).SequenceEqual(game.Data.truckData), "The fleet and its record");
        foreach (var truck in Game.trucks) resale.Remove(truck.model.birthID);
        foreach (var (id, price) in resale) Require(!IsReloaded && game.Gold - wallet.Gold >= price, $"Truck {id} is gone");
        resale.Clear();
        if (game.Data.hasTutorial.Value) return;
        foreach (var truck in Game.trucks) resale.Add(truck.model.birthID, truck.model.hasRoute.Value ? null : truck.ResaleGold);
    }

    /// <summary>Whatever is earned, spent, built or loaded is saved in the same step.</summary>
    void CheckProgressIsSaved()
    {
        var data = game.Data;
        var progress = new HashCode();
        progress.Add((game.Gold, game.Cash, data.exp.Value, data.lv.Value, data.guideQuestData.Value?.index.Value));
        foreach (var stock in Stocks) progress.Add(stock.Value);
        foreach (var area in data.cloudOpen) progress.Add(area.Value);
        foreach (var end in data.boosterShopData) progress.Add(end);
        foreach (var road in data.roadData) progress.Add(road.truckBirthID.Value);
        foreach (var city in data.cityData) progress.Add((city.level.Value, city.productLevel.Value, city.productTime.Value));
        foreach (var truck in data.truckData)
            progress.Add((truck.upgradeLv.Value, truck.colorIndex.Value, truck.startTime, truck.cargoModels.Count));

        (int Progress, string Text) now = (progress.ToHashCode(), game.App.Preferences.GetString(UserDataManager.SaveKey));
        if (!IsReloaded && !data.hasTutorial.Value && now.Progress != lastSave.Progress && now.Text == lastSave.Text)
            throw new PlayException("Progress was made and not saved.");
        lastSave = now;
    }

    void CheckRoads()
    {
        Require(Game.RouteCount.Value > 0, "The company");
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
        Require(truck.GetCargoWeight() <= Math.Max(truck.MaxWeight.Value, heaviestAtStart), truck);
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
