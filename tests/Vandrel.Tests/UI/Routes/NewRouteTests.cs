/*
 * Follows the opening of a new route from the choice of a truck, through its first city and road,
 * to the finished purchase, along with the detours by way of the workshop and the shop. The base
 * class supplies a company with five routes, eight open roads and one truck, Stored, in the
 * garage, which is why the prices here start at RoutePrice(6) and RoadCost(8).
 */
using Vandrel.UI.Shop;

namespace Vandrel.Tests;

public sealed class NewRouteTests : RouteCompany
{
    [Fact]
    public void A_company_grows_a_new_route_into_a_newly_bought_area()
    {
        game.PressBack();
        game.Data.lv.Value = 10;
        game.Data.levelUpReward.Value = false;
        game.BuyArea(3);
        // Read after the area is paid for, then lowered inside the assertion below so that it
        // stays the expected balance.
        var gold = game.Gold;

        game.OpenRoutes().StartRoute(Stored, "PITTSBURGH", "CHARLOTTE");
        Assert.Equal(gold -= RoutePrice(6) + RoadCost(8), game.Gold);
        Assert.Equal(("PITTSBURGH", 6), (Stored.currentStation.Value?.name, Stored.model.colorIndex.Value));
        Assert.Contains(game.City("CHARLOTTE").cargos, cargo => !cargo.IsEmptySlot);
        Assert.Equal("CreateRoute level=10 route_count=6 truck_count=6", $"{Assert.Single(game.Sent("CreateRoute"))}");

        game.BuyRoad("CHARLOTTE", "ATLANTA");
        Assert.Equal(gold - RoadCost(9), game.Gold);
        AssertKeptOverRelaunch();
    }

    /// <summary>
    /// Northern gives back a road that stays open, so the new route pays InstallCost for it and not
    /// the price of a new road. The truck stands in BUFFALO because that end is named first.
    /// </summary>
    [Fact]
    public void The_truck_starts_in_the_chosen_end_of_its_road_and_a_used_road_is_cheap()
    {
        game.SelectTruck(Northern);
        game.GiveBackRoad("MONTPELIER", "BUFFALO").StartRoute(Stored, "BUFFALO", "MONTPELIER");
        Assert.Equal(Capital + Refund - RoutePrice(6) - InstallCost, game.Gold);
        Assert.Contains(Stored, game.City("BUFFALO").trucks);
    }

    [Fact]
    public void Without_a_spare_truck_the_way_leads_to_the_workshop_and_back_to_a_list_with_the_new_one()
    {
        game.PressBack();
        game.OpenWorkshop(CraftView.Type.Pieces).PressBack();
        foreach (var pieces in game.Data.truckPieces) pieces.Value = 100;
        // Stored takes the sixth route and empties the garage, so the next tap on the new route
        // offers the workshop instead of a list. The truck built there makes the seventh route.
        game.OpenRoutes().StartRoute(Stored, "BOSTON", "MONTPELIER").TapNewRoute().Tap(Terms.WorkshopTitle);
        var built = game.BuildTruck(101);
        game.PressBack();
        Assert.Same(built, game.Editor.editView.list.Rows[^1].truck);
        game.StartRoute(built, "BUFFALO", "NEW YORK");
        Assert.Equal(7, game.Game.RouteCount.Value);
    }

    [Fact]
    public void A_truck_that_comes_from_the_shop_while_one_is_being_chosen_is_offered_at_once()
    {
        game.TapNewRoute().OpenShop(ShopView.Type.Cash);
        var bought = Truck.AddNewTruck(201, isBuy: true);
        Popup_TruckInformation.Instance.ShowClaim(bought);
        game.ClaimTruck().Tap(game.TruckRow(bought).btnConfirm);
        Assert.Same(bought, game.Editor.editVeiwAllocate.targetTruck);
    }

    [Fact]
    public void Backing_out_at_any_step_asks_first_and_leaves_the_truck_in_the_garage()
    {
        // Books is a finished string, so it works as a snapshot of gold, stations, colours and
        // roads that later steps can't alter.
        var before = Books;
        game.TapNewRoute().PressBack();
        game.Tap(Terms.No);
        // None of AUGUSTA's roads is free, so the game says so and the choice of a city goes on.
        game.ChooseTruck(Stored).TapCity("AUGUSTA");
        Assert.True(game.Sees(Terms.NoFreeRoadHere));

        game.TapCity("BOSTON").TapPlus("BOSTON", "MONTPELIER").Tap(Terms.No);
        game.TapCity("BOSTON").PressBack();
        game.Tap(Terms.Yes);
        Assert.Same(game.Game.mapEditState, game.Game.CurrentState);
        Assert.Empty(RoadButtons);
        Assert.Equal(before, Books);
    }
}
