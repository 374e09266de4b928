/*
 * Checks what the player sees and can hit on the map: the grey edit and job views, the arrival of
 * a new area's cities, and the picking of cities, roads and trucks under the pointer. The tests
 * change the view or the save, let time pass for the animations, and then read the camera and the
 * nodes.
 */
namespace Vandrel.Tests.World;

public class WorldMapTests
{
    [Fact]
    public void The_grey_views_give_tilt_zoom_and_colour_back_however_often_they_are_entered()
    {
        using var game = TestGame.AfterTutorial();
        var (map, camera) = (WorldMap.Instance, game.Game.camera);
        var before = (camera.Node.Rotation, camera.Zoom, camera.Camera.Gray);
        game.Game.selectedCity.Value = game.City("BOSTON");

        foreach (var setView in (Action<bool>[])[map.SetEditView, map.SetJobView])
        {
            // Entering three times but leaving once catches a view that, on the second entry,
            // remembers its own grey look as the one to return to.
            for (var i = 0; i < 3; i++)
            {
                setView(true);
                game.Wait(1);
            }
            Assert.Equal((true, 1), (camera.Camera.Orthographic, camera.Camera.Gray));
            Assert.True(game.Road("BOSTON", "AUGUSTA").trsStateColor.IsShown);
            setView(false);
            game.Wait(1);
            Assert.Equal(before, (camera.Node.Rotation, camera.Zoom, camera.Camera.Gray));
            Assert.False(game.Road("BOSTON", "AUGUSTA").trsStateColor.IsShown);
        }
        Assert.Equal(0, Vector3.Distance(game.City("BOSTON").Position, camera.Focus), 0.01);
    }

    [Fact]
    public void A_bought_area_shows_its_cities_one_by_one_and_at_once_after_a_relaunch()
    {
        using var game = TestGame.AfterTutorial();
        int Shown() => game.Game.cities.Count(city => city.Node.IsShown);
        Assert.Equal(14, Shown());

        game.Data.cloudOpen[1].Value = true;
        // The cities come in turn: after 0.9 seconds 2 of the 7 new ones are out, and after 2.4
        // seconds all of them.
        game.Wait(0.9);
        Assert.Equal(16, Shown());
        game.Wait(1.5);
        Assert.Equal(21, Shown());

        game.Relaunch();
        Assert.Equal(21, Shown());
        // The 7 sounds come from the purchase; the relaunch shows the cities without adding any.
        Assert.Equal(7, game.Sounds.Played.Count(sound => sound == Sfx.CityAppear));
    }

    [Theory]
    [InlineData(false, 90)]
    [InlineData(false, 390)]
    [InlineData(true, 180)]
    public void Every_city_and_road_can_be_clicked_and_a_truck_covers_its_spot(bool isEdit, float zoom)
    {
        using var game = TestGame.LateGame();
        var camera = game.Game.camera;
        // With the touch objects off, a pick cannot land on one of them instead of a city or road.
        TouchObjectManager.Instance.Node.Active = false;
        WorldMap.Instance.SetEditView(isEdit);
        camera.Zoom = zoom;
        Node? Under(Vector3 point)
        {
            // The camera moves to the point first, so that it is in view when picked.
            camera.JumpTo(point);
            return camera.Camera.Pick(game.OnScreen(point));
        }

        Assert.All(game.Game.cities, city => Assert.Same(city.Node, Under(city.Position + new Vector3(city.Radius, 0, 0))));
        var truck = game.Game.trucks[3];
        Assert.Same(truck.Node, Under(truck.Position + new Vector3(0, 6, 0)));
        // Trucks cover what lies under them, so they must be hidden before the middle of each road
        // is picked.
        game.Game.trsTrucks.Active = false;
        Assert.All(game.Game.roads, road => Assert.Same(road.Node, Under(road.splineComputer.PointAt(0.5f))));
    }
}
