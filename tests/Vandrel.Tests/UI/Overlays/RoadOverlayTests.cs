/*
 * Checks what is drawn over a road: the stop sign of a road without a truck, the plus button, and
 * the progress bar shown while the road is being worked on. The tests set the road's truck or call
 * its ui directly and then see what is shown or called back.
 */
namespace Vandrel.Tests;

public sealed class RoadOverlayTests
{
    [Fact]
    public void Only_a_bought_road_without_a_truck_has_a_stop_sign_and_its_plus_lies_over_it()
    {
        using var game = TestGame.AfterTutorial();
        var (road, owner) = (game.Road("NEW YORK", "BOSTON"), game.Game.trucks[2]);
        road.ui.SetPlus();
        Assert.Empty(StopSigns(game));

        road.truck.Value = null;
        Assert.Equal([road.ui], StopSigns(game));
        road.ui.SetPlus();
        // The plus has to be the last child, after the stop sign, to lie over it.
        Assert.Same(road.ui.btnPlus, road.ui.Children[^1]);

        road.truck.Value = owner;
        Assert.Empty(StopSigns(game));
        Assert.False(road.ui.btnPlus.IsShown);
    }

    [Fact]
    public void The_progress_bar_calls_back_once_after_three_seconds_unless_it_is_cut_short()
    {
        using var game = TestGame.AfterTutorial();
        var ui = game.Road("NEW YORK", "BOSTON").ui;
        List<string> finished = [];
        ui.SetMinus();
        ui.ShowToolSlider(isRed: true, () => finished.Add("replaced"));
        Assert.False(ui.btnMinus.IsShown);
        game.Wait(1);
        ui.ShowToolSlider(isRed: false, () => finished.Add("kept"));
        game.Clock.Now -= TimeSpan.FromHours(1); // A clock set back must not hold the route editor up.
        // The bar was replaced after one second and its time starts again: 2.8 seconds later it
        // still works, and at 3.2 it is done.
        game.Wait(2.8);
        Assert.True(ui.IsWorking);
        game.Wait(0.4);
        Assert.False(ui.IsWorking);

        ui.ShowToolSlider(isRed: false, () => finished.Add("cleared"));
        ui.Clear();
        // Longer than the three seconds of a bar, so a callback that Clear failed to drop would be
        // in the list by now.
        game.Wait(3.2);
        Assert.Equal(["kept"], finished);
    }

    /// <summary>
    /// Gives the parents of the signs, so a test can tell which road a sign belongs to as well as
    /// how many there are.
    /// </summary>
    static List<Node?> StopSigns(TestGame game) =>
        [.. game.Shown<Image>().Where(image => image.Sprite == "icon_stop").Select(image => image.Parent)];
}
