/*
 * Checks what is pinned to the cities on the map: bubbles for pay, trucks and factories, the
 * mission marker, and names that must stay readable. The first tests change the game's state and
 * compare which bubbles are shown. The last one moves the camera over each city at several zooms
 * and lets PiecesOver and Covers look for labels or boxes that lie on a name.
 */
namespace Vandrel.Tests;

public sealed class CityOverlayTests
{
    [Fact]
    public void Bubbles_follow_a_delivery_and_step_back_for_the_menu_and_the_top_down_views()
    {
        using var game = TestGame.AfterTutorial();
        var (newYork, buffalo) = (game.City("NEW YORK").ui, game.City("BUFFALO").ui);
        (bool Reward, bool Truck, bool Factory) Bubbles() =>
            (newYork.btnReward.IsShown, newYork.btnTruckIcon.IsShown, newYork.btnProduction.IsShown);
        // The order is reward, truck, factory. Bubbles reads the widgets anew at each call, so the
        // same comparison works after every step.
        Assert.Equal((false, true, true), Bubbles());
        Assert.False(game.City("ATLANTA").ui.IsShown);

        game.Skip(TimeSpan.FromHours(1));
        // The pay of the delivery takes the place of the factory's bubble, while the truck's
        // stays. Once the pay is collected, the factory's comes back.
        Assert.Equal((true, true, false), Bubbles());

        WorldMap.Instance.SetEditView(true);
        Assert.Equal((false, false, false), Bubbles());
        Assert.True(newYork.btnDot.IsShown);
        WorldMap.Instance.SetEditView(false);
        Assert.False(newYork.btnDot.IsShown);

        game.TapOnMap(buffalo.btnTruckIcon);
        Assert.Same(buffalo.city, game.CityMenu.city.Value);
        // With Buffalo's menu open, New York may keep only its pay.
        Assert.Equal((true, false, false), Bubbles());
        game.PressBack();

        var gold = game.Gold;
        game.TapOnMap(newYork.btnReward);
        Assert.Equal(gold + 250, game.Gold);
        Assert.Equal((false, true, true), Bubbles());
    }

    [Fact]
    public void The_mission_marker_moves_with_the_daily_mission_and_opens_it_over_the_menu()
    {
        using var game = TestGame.Founded(save =>
        {
            save.lv.Value = 30;
            save.AddTruck(101, "AUGUSTA", "MONTPELIER", "BUFFALO");
        });
        var daily = NewDailyMissionManager.Instance;
        // Each round covers one day. Exactly one city may carry the marker, it must be the daily
        // mission's, and the picture must be that day's cargo, so a marker left on yesterday's
        // city fails.
        for (var day = 0; day < 4; day++)
        {
            var marked = Assert.Single(game.Game.cities, city => city.ui.btnMission.IsShown);
            Assert.Same(daily.city.Value, marked);
            Assert.Equal(GameManager.GetCargoSprite(daily.GetCargoId()), ((MapBubble)marked.ui.btnMission).Picture.Sprite);
            game.Skip(TimeSpan.FromDays(1));
        }

        game.TapOnMap(daily.city.Value!.ui.btnMission);
        Assert.True(game.IsOpen<Popup_NewDailyMissionGuide>());
        // The city menu has to lie directly beneath the mission's window in the stack of states.
        Assert.Same(game.Game.cityMenuState, game.Game.fsm.GetPreviousState());
    }

    [Theory]
    [InlineData("map")]
    [InlineData("routes")]
    [InlineData("jobs")]
    public void Names_and_buttons_keep_out_of_each_others_way_at_every_zoom(string view)
    {
        using var game = TestGame.LateGame();
        var (camera, cities) = (game.Game.camera, game.Game.cities);
        // Routes and jobs both use the edit view. They differ in what is added to it: a plus on
        // each road, or the cities' focus for departure.
        WorldMap.Instance.SetEditView(view != "map");
        if (view == "routes") foreach (var road in game.Game.roads) road.ui.SetPlus();
        if (view == "jobs") cities.ForEach(city => city.ui.SetDepartFocus(true));
        game.Wait(0.3);

        // Collisions are gathered, not asserted one by one, so that a failure lists all the names,
        // pieces and zooms concerned.
        List<string> collisions = [];
        foreach (var zoom in (float[])[camera.MinZoom, 180, 200, 250, 320, camera.MaxZoom])
        {
            camera.Zoom = zoom;
            foreach (var city in cities)
            {
                // What overlaps on the screen depends on where the camera stands, so each city is
                // centred and laid out by a frame before it is measured.
                camera.JumpTo(city.Position);
                game.Frame();
                collisions.AddRange(PiecesOver(city.ui.txtName).Select(piece => $"{city} under {piece.Enclosing<MapPin>()} at {zoom}"));
            }
        }
        Assert.Empty(collisions);
    }

    /// <summary>The blank rim of a text may be touched.</summary>
    static IEnumerable<Widget> PiecesOver(Label name)
    {
        var (area, pin) = (name.ScreenRect.Grow(-3), name.Enclosing<MapPin>()!);
        // Looks through the pins of all groups whose targets are within 200 of this one. The
        // name's own pin is among them, at distance 0, so a button of the same city over its name
        // counts too; only the name itself is left out.
        return pin.Enclosing<MapOverlays>()!.Children.SelectMany(group => group.Children).OfType<MapPin>()
            .Where(other => Vector3.Distance(other.Target, pin.Target) < 200)
            .SelectMany(other => other.Tree()).OfType<Widget>()
            .Where(piece => piece is Label or Box && piece != name && piece.IsShown && Covers(piece, area));
    }

    /// <summary>
    /// A round box is tested as a circle: the point of the area nearest to its centre must be
    /// closer than the radius. A circle of height 40 at (0, 0) does not cover an area that begins
    /// at (15, 15), since that corner is 21.2 away, though the two rectangles overlap.
    /// </summary>
    static bool Covers(Widget piece, Rect area)
    {
        var rect = piece.ScreenRect;
        return piece is Box { Radius: Box.Round }
            ? Vector2.Distance(rect.Center, Vector2.Clamp(rect.Center, area.Min, area.Max)) < rect.Height / 2
            : rect.Overlaps(area);
    }
}
