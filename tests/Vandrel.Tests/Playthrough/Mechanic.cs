/*
 * Turns crates, pieces, parts and gold into trucks, truck upgrades and factory output. Bot calls
 * RunFactories first, so parts collected there are in stock when UpgradeTrucks looks for them. A
 * factory run spans two visits: StartRun leaves the city in Craft, and a later round finds it in
 * Craft_Collect and collects. Only then does the city enter diary.Factories, which WantsRun and
 * WantsUpgrade consult.
 */
using static Vandrel.Model.CityModel;

namespace Vandrel.Tests.Playthrough;

/// <summary>The bot's errands in the workshop: crates, new trucks, upgrades and the factories.</summary>
sealed class Mechanic(TestGame game, Goals goals, Diary diary, Purse purse)
{
    /// <summary>Upgrades up to this price are bought for every truck, as they lengthen its trips and enlarge its loads.</summary>
    const int CheapUpgrade = 2500;

    bool WantsTruck => goals.Wants(QuestData.eType.truck) || diary[Deed.TruckBuilt] == 0;

    /// <summary>
    /// The last row with enough pieces wins: if rows 0 and 2 both qualify, row 2 is built. Null
    /// when none does.
    /// </summary>
    TruckData? Buildable => Datas.truckData.Where((kind, row) => game.Data.truckPieces[row].Value >= kind.pieces).LastOrDefault();

    public void BuildTrucks()
    {
        while (WantsTruck)
        {
            // Each pass builds a truck or opens one crate for more pieces, and the loop gives up
            // when no crate can be opened.
            if (Buildable is { } kind) Build(kind);
            else if (!OpenCrate(0, Deed.Crate)) break;
        }
        if (diary[Deed.SpecialCrate] == 0) OpenCrate(1, Deed.SpecialCrate);
        game.ReturnToMap();
    }

    public void UpgradeTrucks()
    {
        foreach (var truck in game.Game.trucks.Where(RouteRules.IsEditable).ToList())
        {
            // The purse is asked last, so only for an upgrade that is wanted and has its parts.
            if (!IsWorthUpgrading(truck) || !HasPartsFor(truck) || !purse.Raise(truck.UpgradeGold)) continue;
            var level = truck.model.upgradeLv.Value;
            game.OpenFleet().UpgradeTruck(truck).ReturnToMap();
            Assert.Equal(level + 1, truck.model.upgradeLv.Value);
        }
    }

    public void RunFactories()
    {
        foreach (var city in goals.Factories)
        {
            if (city.model.state.Value == State.Craft_Collect) CollectParts(city);
            if (city.model.state.Value == State.Upgrade_Complete) game.Tap(Card(city).btnComplete);
            game.ReturnToMap();
            // The state is read afresh, because collecting or completing above can free the
            // factory for a new job in the same round.
            if (city.model.state.Value != State.Wait) continue;
            if (WantsUpgrade(city)) Upgrade(city);
            else if (WantsRun(city)) StartRun(city);
        }
    }

    bool OpenCrate(int kind, Deed deed)
    {
        // False tells BuildTrucks to stop: there is no such crate, or its price exceeds the spare
        // cash.
        if (game.Data.crate[kind].Value == 0 || purse.SpareCash < Datas.crate[kind].price_count) return false;
        game.OpenCrate(kind);
        diary.Note(deed);
        return true;
    }

    void Build(TruckData kind)
    {
        Assert.Same(kind, game.BuildTruck(kind.id).data);
        diary.Note(Deed.TruckBuilt);
    }

    /// <summary>The oldest truck is taken all the way to its top level.</summary>
    bool IsWorthUpgrading(Truck truck) => !truck.IsTopLevel
        && (truck == game.Game.trucks[0] || (truck.model.upgradeLv.Value == 1 && truck.UpgradeGold <= CheapUpgrade));

    /// <summary>
    /// A stock's position is its part index, and a single part in short supply rules the upgrade
    /// out.
    /// </summary>
    bool HasPartsFor(Truck truck) =>
        game.Data.truckParts.Index().All(stock => stock.Item.Value >= truck.GetUpgradeParts(stock.Index));

    /// <summary>
    /// Opens the workshop as a side effect, so callers have to return to the map afterwards.
    /// </summary>
    CraftCellView_Part Card(City city) => game.OpenWorkshop(CraftView.Type.Parts).FactoryCard(city.name);

    /// <summary>Each factory runs once, and again whenever the oldest truck needs its parts.</summary>
    bool WantsRun(City city)
    {
        // If the oldest truck needs 4 parts, a stock of 3 calls for another run and a stock of 4
        // does not.
        var isNeeded = !diary.Factories.Contains(city.name) || game.Game.trucks[0].GetUpgradeParts(city.partIndex)
            > game.Data.truckParts[city.partIndex].Value;
        var level = city.model.productLevel.Value;
        return isNeeded && game.Data.cityMaterials[city.matIndex].Value >= city.partData.material_count[level]
            && purse.Raise(city.partData.pd_gold[level]);
    }

    /// <summary>
    /// Holds only while every factory is at level 0 and none is being upgraded, so a single factory
    /// gets the upgrade.
    /// </summary>
    bool WantsUpgrade(City city) => diary.Factories.Contains(city.name)
        && goals.Factories.All(factory => factory.model is { productLevel.Value: 0, state.Value: not State.Upgrade })
        && purse.Raise(city.partData.up_gold[1]);

    /// <summary>In turn from the workshop and from the city's own menu.</summary>
    void StartRun(City city)
    {
        // The count grows with each run, so runs 1 and 3 start in the workshop, 2 and 4 from the
        // city menu.
        if (diary[Deed.FactoryRun] % 2 == 0) game.Tap(Card(city).btnCraft);
        else game.OpenCityMenu(city.name).DragPartToCity();
        Assert.Equal(State.Craft, city.model.state.Value);
        diary.Note(Deed.FactoryRun);
        game.ReturnToMap();
    }

    void CollectParts(City city)
    {
        var parts = game.Data.truckParts[city.partIndex];
        // Worked out before the tap, which changes the stock.
        var expected = parts.Value + city.partData.parts_count[city.model.productLevel.Value];
        game.Tap(Card(city).btnCollect);
        Assert.Equal(expected, parts.Value);
        diary.Factories.Add(city.name);
    }

    void Upgrade(City city)
    {
        game.Tap(Card(city).btnUpgrade);
        game.Tap(Popup_PartsUpgrade.Instance.btnUpgrade);
        game.ReturnToMap();
    }
}
