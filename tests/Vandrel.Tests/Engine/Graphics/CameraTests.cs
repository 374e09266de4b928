/*
 * Checks that the camera's ways between world and screen agree with one another, in the tilted and
 * in the top-down view. The first test sends one ground point through WorldToScreen, back through
 * a screen ray and through the GPU matrix. The second picks ground points by first projecting them
 * to the screen.
 */
using static Vandrel.Tests.TestStage;

namespace Vandrel.Tests;

public class CameraTests
{
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 1024, 768)]
    [InlineData(true, 2560, 1080)]
    public void Projection_rays_and_the_gpu_matrix_agree(bool topDown, int width, int height)
    {
        using var stage = new TestStage();
        var size = stage.App.Display.Size = new(width, height);
        stage.Touch.JumpTo(new(300, 0, -200));
        stage.Touch.TopDown = topDown;
        var northEast = new Vector3(380, 0, -150);

        var seen = stage.Camera.WorldToScreen(northEast);

        Assert.True(seen.X > width / 2 && seen.Y < height / 2);
        AssertNear(northEast, stage.GroundAt(seen));
        var clip = Vector4.Transform(northEast, stage.Camera.ViewProjection);
        // Turns clip space into pixels, with y flipped because the screen's y runs downwards: an x
        // of 0.5 on a width of 1280 gives 1.5 / 2 * 1280 = 960.
        AssertNear(new(seen, 0), new(new Vector2(1 + clip.X / clip.W, 1 - clip.Y / clip.W) / 2 * size, 0));
        Assert.InRange(clip.Z / clip.W, 0, 1);
        // Zoom is half the height in view, in world units: at a zoom of 90, a height of 720 gives
        // 4 pixels per unit.
        Assert.Equal(height / 2f / stage.Touch.Zoom, stage.Camera.PixelsPerUnit(stage.Touch.Focus), 0.001f);
        Assert.True(stage.Camera.Sees(northEast));
        // The focus mirrored through the camera's position lies behind the camera.
        Assert.False(stage.Camera.Sees(2 * stage.Camera.Node.Position - stage.Touch.Focus));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Picking_finds_the_nearest_shown_collider(bool topDown)
    {
        using var stage = new TestStage();
        stage.Touch.TopDown = topDown;
        stage.Add("road").Attach(new SplineCollider(new Spline(Vector3.Zero, new(200, 0, 0)), width: 10));
        var city = stage.Add("city").Attach(new Collider { Bounds = Bounds.Around(default, new(40, 10, 40)) }).Node;
        var truck = stage.Add("truck", new(-100, 0, 0));
        truck.Attach(new Collider { Bounds = Bounds.Around(default, new(3, 3, 20)) });
        (truck.Rotation, truck.Scale) = (Rotations.Euler(0, 90, 0), new(2));

        // The road reaches 5 to either side, so z 4 hits and 7 misses. The truck's turn lays its
        // long side along x, so -117 hits, while 17 along z misses.
        Assert.Equal(["city", "road", "", "truck", ""], [Pick(5, 0), Pick(100, 4), Pick(100, 7), Pick(-117, 0), Pick(-100, 17)]);
        city.Active = false;
        truck.Layer = Layers.Booster;
        Assert.Equal(["road", ""], [Pick(5, 0), Pick(-100, 0)]);

        string Pick(float x, float z) => stage.Camera.Pick(stage.Camera.WorldToScreen(new(x, 0, z)))?.Name ?? "";
    }
}
