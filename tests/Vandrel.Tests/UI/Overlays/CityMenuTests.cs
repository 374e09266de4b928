/*
 * Checks the menu of a city and the factory panel inside it: closing, dragging the map beneath,
 * starting a run by dragging the part onto the city, and finishing it early for cash. The factory
 * tests begin with WithFactory, which sets stock and gold and opens New York's menu. They then
 * follow the city's state from Wait through Craft to Craft_Collect, together with the balances
 * that each step may change.
 */
using static Vandrel.Model.CityModel;

namespace Vandrel.Tests;

public sealed class CityMenuTests
{
    [Fact]
    public void A_click_beside_the_menu_only_closes_it_and_the_map_can_be_dragged_under_it()
    {
        using var game = TestGame.AfterTutorial().OpenCityMenu("BUFFALO");
        Assert.True(game.Sees(Terms.DeliveryHint));
        Assert.False(game.CityMenu.btnParts.IsShown);

        var focus = game.Game.camera.Focus;
        game.Drag(new Vector2(300, 300), new Vector2(260, 320));
        Assert.NotEqual(focus, game.Game.camera.Focus);
        Assert.True(game.IsOpen<UICityMenu>());

        // The click lands on another city, yet it may only close the menu. The map state must be
        // current and no city chosen, so Montpelier's own menu must not open.
        game.Click(game.OnScreen(game.City("MONTPELIER").Position));
        Assert.Same(game.Game.worldMapState, game.Game.CurrentState);
        Assert.Null(game.CityMenu.city.Value);
    }

    /// <summary>
    /// A truck comes into New York while its menu is open. Its pay shows over the roofs, in the hole of the dim, which takes
    /// the first click to close the menu; the second collects it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1707, 720, false)]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, true)]
    public void The_factory_panel_leaves_in_sight_the_pay_that_comes_in_meanwhile(int width, int height, bool isClosest)
    {
        using var game = TestGame.AfterTutorial(setup: new TestSetup { WindowSize = new(width, height) });
        // A smaller zoom value is a closer view, so MinZoom is the case in which the city takes up
        // the most room beside the panel.
        if (isClosest) game.Game.camera.Zoom = game.Game.camera.MinZoom;
        game.OpenCityMenu("NEW YORK").Skip(TimeSpan.FromMinutes(10));
        var (pay, gold) = (game.City("NEW YORK").ui.btnReward, game.Gold);

        var place = pay.ScreenRect;
        Assert.True(pay.IsShown && new Rect(Vector2.Zero, game.App.Display.Size).Contains(place.Max));
        Assert.False(place.Overlaps(game.CityMenu.Production.Panel.ScreenRect));
        game.Click(place.Center);
        game.Tap(pay);
        game.Wait(3);
        Assert.True(game.Gold > gold);
    }

    /// <summary>
    /// A run costs 20 materials and 1,000 gold. Having exactly that much is enough, while one less
    /// of either has to refuse the run.
    /// </summary>
    [Theory]
    [InlineData(20, 1000, true)]
    [InlineData(19, 1000, false)]
    [InlineData(20, 999, false)]
    public void Dragging_the_part_onto_the_city_starts_a_run_that_can_be_paid(int material, long gold, bool starts)
    {
        using var game = WithFactory(material, gold);
        var (city, panel) = (game.City("NEW YORK"), game.CityMenu.Production);
        // The first drop misses the city. It must leave state and gold alone and the part ready to
        // be dragged again.
        game.Drag(panel.dragObject.ScreenRect.Center, new Vector2(200, 400));
        Assert.Equal((State.Wait, gold), (city.model.state.Value, game.Gold));

        game.DragPartToCity();

        Assert.Equal(starts ? State.Craft : State.Wait, city.model.state.Value);
        // A started run uses up both balances to zero, and a refused one takes neither, even when
        // only one of them was short. matIndex finds the stock that belongs to this city.
        Assert.Equal(starts ? (0, 0) : (material, gold), (game.Data.cityMaterials[city.matIndex].Value, game.Gold));
        Assert.Contains(starts ? Sfx.PartsStart : Sfx.Require, game.Sounds.Played);
        Assert.Equal(starts, panel.btnBoost.IsShown);
    }

    [Fact]
    public void A_click_on_the_part_opens_the_help_and_starts_nothing()
    {
        using var game = WithFactory();
        game.Tap(game.CityMenu.Production.dragObject);
        Assert.True(game.IsOpen<Popup_GuideMain>());
        Assert.Equal(State.Wait, game.City("NEW YORK").model.state.Value);
    }

    /// <summary>
    /// The price falls with the time left: 9 cash at the start and 1 after 890 seconds, when the
    /// run is still going.
    /// </summary>
    [Theory]
    [InlineData(0, 9)]
    [InlineData(890, 1)]
    public void Cash_finishes_a_run_and_the_menu_comes_back(int secondsLater, int price)
    {
        using var game = WithFactory().DragPartToCity();
        game.Skip(TimeSpan.FromSeconds(secondsLater));
        var cash = game.Cash;

        game.Tap(game.CityMenu.Production.btnBoost);
        // The offer takes the place of the menu, which has to return for the same city once the
        // cash is paid.
        Assert.False(game.IsOpen<UICityMenu>());
        game.Tap(Popup_Common.Instance.btnLeft);

        Assert.Same(game.City("NEW YORK"), game.CityMenu.city.Value);
        Assert.False(game.CityMenu.Production.IsShown);
        // The state and the cash are compared after a restart, so the purchase must have been
        // saved as well as shown.
        game.Relaunch();
        Assert.Equal((State.Craft_Collect, cash - price), (game.City("NEW YORK").model.state.Value, game.Cash));
    }

    [Fact]
    public void A_run_that_ends_while_the_offer_is_open_costs_no_cash()
    {
        using var game = WithFactory().DragPartToCity();
        var cash = game.Cash;
        game.Tap(game.CityMenu.Production.btnBoost);
        // Sixteen minutes outlast the run while the offer stays open. Accepting it afterwards must
        // find the parts ready and charge nothing.
        game.Skip(TimeSpan.FromMinutes(16));

        game.Tap(Popup_Common.Instance.btnLeft);

        Assert.Equal((State.Craft_Collect, cash), (game.City("NEW YORK").model.state.Value, game.Cash));
    }

    /// <summary>
    /// The defaults are exactly the price of one run. Truck 1, which is on the road in the usual
    /// start, is set to wait, and each city's stock gets the same amount, so no test needs to know
    /// which index is New York's. The caller owns the returned game and has to dispose of it.
    /// </summary>
    static TestGame WithFactory(int material = 20, long gold = 1000)
    {
        var game = TestGame.AfterTutorial(save =>
        {
            (save.gold.Value, save.truckData[1].state.Value) = (gold, TruckModel.State.Wait);
            foreach (var stock in save.cityMaterials) stock.Value = material;
        });
        game.OpenCityMenu("NEW YORK").Wait(0.5);
        return game;
    }
}
