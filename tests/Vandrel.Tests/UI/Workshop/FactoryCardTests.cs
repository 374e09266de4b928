/*
 * Follows a factory card through its states: a run goes from Wait to Craft to Craft_Collect and
 * back, an upgrade from Wait to Upgrade to Upgrade_Complete and back. Workshop builds a save with
 * the gold, material and factory state a test needs and opens the parts view; StateOf reads the
 * state back from the city. Many tests relaunch before they assert, so they check what was saved
 * and not just what is on screen.
 */
using static Vandrel.Model.CityModel;

namespace Vandrel.Tests.UI;

public class FactoryCardTests
{
    const string Town = "NEW YORK";

    [Fact]
    public void A_run_is_paid_once_and_a_double_click_on_collect_starts_no_other()
    {
        using var game = Workshop(gold: 2000, material: 40);
        var card = game.FactoryCard(Town);

        // There is enough for two runs at 1000 gold and 20 material each, so a second payment
        // would show.
        DoubleClick(game, card.btnCraft);
        Assert.Equal((1000, "20 / 20"), (game.Gold, card.txtMaterial.Text));
        game.Skip(TimeSpan.FromMinutes(10));
        // A run takes 15 minutes, so after 10 of them the bar stands at two thirds.
        Assert.Equal(2 / 3f, card.slider.Fraction, 0.01);
        game.Skip(TimeSpan.FromMinutes(5));
        // The 1000 gold and 20 material left would pay for another run, so a second click that
        // reached the craft button would leave the state at Craft.
        DoubleClick(game, card.btnCollect);

        game.Relaunch();
        Assert.Equal((1000, 10, State.Wait), (game.Gold, game.Data.truckParts[0].Value, StateOf(game)));
    }

    [Theory]
    [InlineData(999, 20, "20 / 20")]
    [InlineData(1000, 19, "<color=#FF0000>19</color> / 20")]
    public void What_is_short_shows_red_and_stops_the_run(long gold, int material, string shown)
    {
        // Each case lacks a single unit of one thing and has just enough of the other.
        using var game = Workshop(gold, material);
        var card = game.FactoryCard(Town);

        game.Tap(card.btnCraft);

        Assert.Equal((shown, gold < 1000), (card.txtMaterial.Text, card.txtGoldCost.Color == Color.Red));
        Assert.Equal((Sfx.Require, gold, State.Wait), (game.Sounds.Played[^1], game.Gold, StateOf(game)));
    }

    [Theory]
    [InlineData(State.Craft, 0, 30, 30, State.Craft_Collect)]
    [InlineData(State.Upgrade, 0, 24, 24, State.Upgrade_Complete)]
    [InlineData(State.Craft, 50, 30, 6, State.Craft_Collect)]
    [InlineData(State.Craft, 61, 30, 0, State.Craft_Collect)]
    public void Finishing_early_costs_what_is_left_when_the_player_agrees(
        State work, int minutesOfDoubt, int shown, int paid, State end)
    {
        using var game = Workshop(edit: city => (city.state.Value, city.productTime.Value) = (work, Time.Now.AddMinutes(60)));
        var cash = game.Cash;

        game.Tap(game.FactoryCard(Town).btnBoost);
        game.Skip(TimeSpan.FromMinutes(minutesOfDoubt));
        // The window keeps the price it opened with, while the charge follows the time left on
        // agreeing. For a run, 60 minutes cost 30; after 50 minutes of doubt it still shows 30 but
        // takes 6, and after 61 the work is done and costs nothing.
        Assert.Equal(shown, ((PriceButton)Popup_Common.Instance.btnLeft!).Price);
        game.Tap(Popup_Common.Instance.btnLeft);

        game.Relaunch();
        Assert.Equal((cash - paid, end), (game.Cash, StateOf(game)));
    }

    [Fact]
    public void Finishing_early_is_refused_aloud_when_the_cash_ran_short_while_the_player_thought_it_over()
    {
        using var game = Workshop(edit: city => (city.state.Value, city.productTime.Value) = (State.Craft, Time.Now.AddMinutes(60)));
        game.Tap(game.FactoryCard(Town).btnBoost);
        // One short of the 30 that was asked when the window opened.
        game.Data.cash.Value = 29;
        game.Sounds.Played.Clear();

        game.Tap(Popup_Common.Instance.btnLeft);

        Assert.Equal((Sfx.Require, 29, State.Craft), (game.Sounds.Played[^1], game.Cash, StateOf(game)));
    }

    [Fact]
    public void An_upgrade_is_paid_once_and_a_click_on_the_city_leads_to_its_completion()
    {
        using var game = Workshop(gold: 27_999);
        game.Tap(game.FactoryCard(Town).btnUpgrade);
        Assert.True(game.Sees("NEW YORK FACTORY  Lv.1 > 2"));

        // After paying 9000, the 18,999 left would cover the same price again, so a double charge
        // would show.
        DoubleClick(game, Popup_PartsUpgrade.Instance.btnUpgrade);

        // The tuple is evaluated from left to right, so the state is read after the relaunch, one
        // minute before the upgrade is done.
        Assert.Equal((18_999, State.Upgrade), (game.Relaunch(TimeSpan.FromMinutes(9)).Gold, StateOf(game)));
        game.Skip(TimeSpan.FromMinutes(1));
        game.Tap(game.TapCity(Town).FactoryCard(Town).btnComplete);
        Assert.Equal((1, State.Wait), (game.City(Town).model.productLevel.Value, StateOf(game)));
    }

    [Fact]
    public void An_upgrade_is_refused_a_coin_short_and_not_offered_at_the_top()
    {
        using var game = Workshop(gold: 2_010_999, edit: city => city.productLevel.Value = 18);
        game.Tap(game.FactoryCard(Town).btnUpgrade);

        game.Tap(Popup_PartsUpgrade.Instance.btnUpgrade);
        Assert.Equal((Sfx.Require, State.Wait), (game.Sounds.Played[^1], StateOf(game)));

        // One more coin makes 2,011,000, exactly the price, which leaves 0.
        game.Data.gold.Value++;
        game.Tap(Popup_PartsUpgrade.Instance.btnUpgrade);
        game.Skip(TimeSpan.FromHours(9));
        game.Tap(game.FactoryCard(Town).btnComplete);
        Assert.Equal((0, false), (game.Gold, game.FactoryCard(Town).btnUpgrade.IsShown));
    }

    /// <summary>
    /// The edit runs last, so it can override the values set here. It receives the city of the
    /// first partsProduction row, which has to be Town, since the cards and StateOf look there.
    /// </summary>
    static TestGame Workshop(long gold = 0, int material = 0, Action<CityModel>? edit = null) => TestGame.Founded(save =>
    {
        save.AddTruck(101, Town, "BOSTON");
        (save.gold.Value, save.cash.Value, save.cityMaterials[0].Value) = (gold, 100, material);
        edit?.Invoke(save.cityData.First(city => city.id.Value == Datas.partsProduction[0].city));
    }).OpenWorkshop(CraftView.Type.Parts);

    static State StateOf(TestGame game) => game.City(Town).model.state.Value;

    /// <summary>
    /// The second click goes to the screen position and not to the widget, so it hits whatever has
    /// taken the button's place.
    /// </summary>
    static void DoubleClick(TestGame game, Widget button)
    {
        game.Tap(button);
        game.Click(button.ScreenRect.Center);
    }
}
