/*
 * Plays 2,500 random steps in the route editor for each seed and checks the books after each one.
 * A Ledger taken before and after a step yields the gold that the change in routes and roads
 * should have moved, and the wallet must agree to the coin. PickSpot chooses among the buttons in
 * reach, while IsOnDisplay and IsOnBonus keep the clicks away from gold that the Ledger doesn't
 * reckon with.
 */
using Vandrel.MyComponent;

namespace Vandrel.Tests;

/// <summary>A player who clicks whatever is in reach, without waiting for slides, bars or boxes.</summary>
public sealed class HastyClickTests : RouteCompany
{
    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData(1, 200_000)]
    [InlineData(2, 200_000)]
    [InlineData(3, 12_000)]
    [InlineData(4, 1_500)]
    public void Every_coin_matches_a_change_on_the_map_and_no_route_is_ever_broken(int seed, long gold)
    {
        // DueFor knows nothing of delivery pay, so the truck under way has its path reset before
        // the first Ledger is taken.
        Moving.ResetPath();
        game.Data.gold.Value = gold;
        var (dice, spot, trades) = (new Scatter(seed), Vector2.Zero, 0);
        for (var step = 0; step < 2500; step++)
        {
            var before = Ledger.Of(game);
            // One roll picks the step: 0.03 goes back, 0.1 lets a frame pass, 0.3 clicks the last
            // spot again and 0.5 picks a new button. The repeated click is checked against the map
            // too, because the button may have gone and the click would reach whatever lies
            // beneath.
            var roll = dice.Range(0f, 1f);
            if (game.Game.CurrentState == game.Game.worldMapState) game.OpenRoutes();
            else if (roll < 0.06f || game.IsOpen<CraftView>()) game.PressBack();
            else if (roll < 0.2f) game.Frame(TimeSpan.FromSeconds(dice.Range(0.05f, 0.33f)));
            else if (roll < 0.35f && !IsOnDisplay(spot) && !IsOnBonus(spot)) game.Click(spot);
            else if (PickSpot(dice) is { } picked) game.Click(spot = picked);

            var after = Ledger.Of(game);
            Assert.Equal(before.Gold + before.DueFor(after), after.Gold);
            Assert.True(after.Gold >= 0);
            AssertRoutesAreWhole();
            if (after.Gold != before.Gold) trades++;
        }
        // Guards against a run that passes because it hardly bought anything.
        Assert.True(trades >= 5, $"Only {trades} trades were made.");
        AssertKeptOverRelaunch();
    }

    /// <summary>The wallet leads to the shop, and the map's buttons to everything else.</summary>
    bool IsOnDisplay(Vector2 spot) =>
        game.App.Ui.HitTest(spot) is { } hit
        && (hit.Enclosing<TextUserResource>() is not null || hit.IsWithin(UIMain.Instance.Node));

    /// <summary>Buoys and planes pay gold of their own.</summary>
    bool IsOnBonus(Vector2 spot) =>
        game.Game.camera.Camera.Pick(spot) is { } hit && hit.Get<Road>() is null && hit.Get<City>() is null;

    /// <summary>
    /// The upper bound stays just under the count so that the cast can't run past the list: with 4
    /// spots the highest roll, 3.99, becomes index 3.
    /// </summary>
    Vector2? PickSpot(Scatter dice)
    {
        var spots = game.Shown<Button>().Where(game.CanTap)
            .Select(button => button.ScreenRect.Center).Where(spot => !IsOnDisplay(spot)).ToList();
        return spots.Count == 0 ? null : spots[(int)dice.Range(0f, spots.Count - 0.01f)];
    }

    void AssertRoutesAreWhole()
    {
        Assert.True(game.Game.RouteCount.Value >= 1);
        foreach (var truck in game.Game.trucks)
        {
            if (truck.model.hasRoute.Value) Assert.True(truck.currentStation.Value!.HasRoad(truck));
            else Assert.Empty(RouteRules.RoadsOf(truck));
        }
    }

    /// <summary>
    /// Owned counts the roads that belong to routes, Built those that are open, whether in use or
    /// not.
    /// </summary>
    sealed record Ledger(long Gold, int Routes, int Owned, int Built)
    {
        public static Ledger Of(TestGame game) =>
            new(game.Gold, game.Game.RouteCount.Value, game.Game.RoadCount.Value,
                game.Game.roads.Count(road => road.model.isOpen.Value));

        /// <summary>What the tables make of one step's change.</summary>
        public long DueFor(Ledger after)
        {
            // The higher route number sets the price both ways: going from 5 to 6 routes gives -1
            // times RoutePrice(6), and going back gives the same sum as a refund.
            var route = after.Routes == Routes ? 0 : (Routes - after.Routes) * RoutePrice(Math.Max(Routes, after.Routes));
            if (after.Owned <= Owned) return route + Refund * (Owned - after.Owned);
            // Assumes at most one new road per step. If Built rose, the road was new and its price
            // goes by the count before it; otherwise an open road was taken over for InstallCost.
            return route - (after.Built > Built ? RoadCost(Built) : InstallCost);
        }
    }
}
