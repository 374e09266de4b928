/*
 * Plays one long stretch of growth: crates give truck pieces, pieces make a truck, and gold buys
 * an area and a route for it. Every price is checked on the way, and again after a relaunch.
 */
namespace Vandrel.Tests.UI;

public class GrowthTests
{
    [Fact]
    public void A_truck_built_from_crates_opens_a_route_in_a_newly_bought_area()
    {
        using var game = TestGame.AfterTutorial(save =>
            (save.gold.Value, save.cash.Value, save.crate[0].Value) = (60_000, 300, 30));
        // The first kind with enough pieces, or null while more crates are needed.
        TruckData? Buildable() =>
            Datas.truckData.Where((kind, row) => game.Data.truckPieces[row].Value >= kind.pieces).FirstOrDefault();

        // Each crate costs 10 cash. The expected value is worked out before the crate opens, so
        // the first round expects 290.
        var opened = 0;
        while (Buildable() is null) Assert.Equal(300 - 10 * ++opened, game.OpenCrate(0).Cash);
        var kind = Buildable()!;
        var truck = game.BuildTruck(kind.id);
        Assert.Equal(60_000, game.Gold);

        Assert.Equal(10_000, game.TapBack().BuyArea(3).Gold);
        Assert.Equal(6000, game.OpenRoutes().StartRoute(truck, "PITTSBURGH", "CHARLOTTE").Gold);

        game.Relaunch();
        Assert.Equal((6000, 300 - 10 * opened, 30 - opened), (game.Gold, game.Cash, game.Data.crate[0].Value));
        // A crate holds 3 pieces, so 5 crates would leave 15 less those built into the truck.
        Assert.Equal(3 * opened - kind.pieces, game.Data.truckPieces.Sum(pieces => pieces.Value));
        Assert.Equal((7, kind.id), (game.Game.trucks.Count, game.Game.trucks[^1].data.id));
        Assert.Same(game.Game.trucks[^1], game.Road("PITTSBURGH", "CHARLOTTE").truck.Value);
    }
}
