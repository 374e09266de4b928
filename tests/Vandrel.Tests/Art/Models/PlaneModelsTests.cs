/*
 * Flies the gold plane along each route past a camera that stays on New York, and adds up the time
 * it is in view. Whenever it is, a pick at its screen position must hit the touch object.
 */
using Vandrel.Art;

namespace Vandrel.Tests;

public class PlaneModelsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_route_lets_a_new_player_catch_the_plane(int route)
    {
        using var app = new TestApp();
        var rig = app.Root.Add(new Node());
        var view = rig.Attach(new TouchCamera(rig.Attach(new Camera())) { Limits = MapData.Bounds });
        view.JumpTo(MapData.City("NEW YORK").Position);
        var plane = PlaneModels.Gold(app.Root);
        var (animator, flyer) = (plane.Get<Animator>()!, plane.Children[0]);
        animator.Speed = 0.1f;
        animator.Play(Clips.PlaneRoute(route));

        var secondsInSight = 0f;
        // The frame also advances after a continue. Each sighting counts 0.25 seconds, so the
        // final range means 32 to 120 sightings.
        for (; animator.Playing is not null; app.Frame(TimeSpan.FromSeconds(0.25)))
        {
            if (!view.Camera.Sees(flyer.WorldPosition)) continue;
            secondsInSight += 0.25f;
            Assert.Contains("touch_object", view.Camera.Pick(view.Camera.WorldToScreen(flyer.WorldPosition))?.Name);
        }
        Assert.InRange(secondsInSight, 8, 30);
    }
}
