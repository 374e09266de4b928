/*
 * Drives the touch camera through the app's input as a finger or mouse would, and checks where its
 * focus comes to rest and what it picks. Drag leaves the pointer pressed, so a test chooses
 * whether the gesture ends in a release, a pause or a cancel. Input takes effect in the frames
 * that Run plays, which is why gestures are followed by at least one.
 */
using static Vandrel.Tests.TestStage;

namespace Vandrel.Tests;

public sealed class TouchCameraTests
{
    static readonly Vector2 From = new(900, 200), To = new(500, 450);

    /// <summary>
    /// A pause of 0.4 seconds is 20 frames with a still pointer, enough to take the fling out of
    /// the drag before the release.
    /// </summary>
    [Theory, InlineData(0, true), InlineData(0.4f, false)]
    public void A_drag_holds_the_ground_and_coasts_only_when_flung(float pause, bool coasts)
    {
        using var stage = new TestStage();
        var held = stage.GroundAt(From);

        Drag(stage, From, To);
        AssertNear(held, stage.GroundAt(To));
        stage.Run(pause);
        var released = stage.Touch.Focus;
        stage.App.Input.Release();
        stage.Run(2);

        var rest = stage.Touch.Focus;
        // The drag goes left, so the focus travels to the right, and coasting carries it further
        // that way.
        Assert.Equal(coasts, rest.X > released.X + 1);
        stage.Run(1);
        Assert.Equal(rest, stage.Touch.Focus);
    }

    [Theory, InlineData(2), InlineData(-2), InlineData(50), InlineData(-50)]
    public void The_wheel_zooms_at_the_pointer_within_limits_and_tilts(float notches)
    {
        using var stage = new TestStage();
        var (held, zoom, look) = (stage.GroundAt(From), stage.Touch.Zoom, Look());

        stage.App.Input.MovePointer(From);
        stage.App.Input.TurnWheel(notches);
        stage.Run(1);

        AssertNear(held, stage.GroundAt(From));
        Assert.InRange(stage.Touch.ZoomShare, 0, 1);
        // Turning up lowers Zoom, which brings the ground nearer, and raises the line of sight.
        // The 50 notches run into the limits, where the point under the pointer must still hold.
        Assert.Equal(Math.Sign(notches), Math.Sign(zoom - stage.Touch.Zoom));
        Assert.Equal(Math.Sign(notches), Math.Sign(Look() - look));

        float Look() => stage.Camera.ScreenRay(stage.App.Display.Size / 2).Direction.Y;
    }

    [Fact]
    public void A_glide_may_leave_the_limits_but_a_drag_goes_no_further_out()
    {
        using var stage = new TestStage();
        stage.Touch.GlideTo(new(1200, 30, -990));
        stage.Run(0.2f);
        Assert.InRange(stage.Touch.Focus.X, 1, 1199);
        stage.Run(0.4f);
        // The target's height of 30 is dropped, as the focus stays on the ground.
        AssertNear(new(1200, 0, -990), stage.Touch.Focus);

        // The stage's limits end at 1000, and the focus stands at x 1200. This drag pulls it
        // further east, which is refused, and south, where it stops at the limit of -1000.
        Drag(stage, From, new(-5000, -5000));

        AssertNear(new(1200, 0, -1000), stage.Touch.Focus);
    }

    [Fact]
    public void Only_a_tap_on_a_running_camera_picks()
    {
        using var stage = new TestStage();
        var city = stage.Add("city", stage.GroundAt(From)).Attach(new Collider { Bounds = Bounds.Around(default, new(20)) }).Node;
        List<Node?> picks = [];
        stage.Touch.Picked.Bind(city, picks.Add);

        Gesture(From, From);
        Gesture(To, To);
        Gesture(To, From);
        stage.Camera.Node.Active = false;
        Gesture(From, From);

        // The first tap hits the city and the second hits empty ground, which is told as null. The
        // drag and the tap on the inactive camera tell nothing.
        Assert.Equal([city, null], picks);
        Assert.Null(Camera.Main);

        void Gesture(Vector2 from, Vector2 to)
        {
            Drag(stage, from, to);
            stage.App.Input.Release();
            stage.Run(0.02f);
        }
    }

    [Fact]
    public void A_lost_drag_stops_where_it_stands_and_the_next_tap_picks()
    {
        using var stage = new TestStage();
        Drag(stage, From, To);
        var stood = stage.Touch.Focus;
        stage.App.Input.Cancel();
        stage.App.Input.MovePointer(From);
        stage.Run(2);
        Assert.Equal(stood, stage.Touch.Focus);

        // Placed only now, because the ground under the pointer depends on where the camera
        // stopped.
        var city = stage.Add("city", stage.GroundAt(From)).Attach(new Collider { Bounds = Bounds.Around(default, new(20)) }).Node;
        List<Node?> picks = [];
        stage.Touch.Picked.Bind(city, picks.Add);
        // Press and release fall between two frames, and must still count as a tap.
        stage.App.Input.Press();
        stage.App.Input.Release();
        stage.Run(0.02f);
        Assert.Equal([city], picks);
    }

    /// <summary>
    /// Moves in ten steps with a frame after each, so that the camera sees a steady motion and not
    /// one jump.
    /// </summary>
    static void Drag(TestStage stage, Vector2 from, Vector2 to)
    {
        stage.App.Input.MovePointer(from);
        stage.App.Input.Press();
        for (var step = 1; step <= 10; step++)
        {
            stage.App.Input.MovePointer(Vector2.Lerp(from, to, step / 10f));
            stage.Run(0.02f);
        }
    }
}
