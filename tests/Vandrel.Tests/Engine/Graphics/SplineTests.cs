/*
 * Compares splines with shapes whose length, points and headings are known exactly: a straight
 * line and a sixth of a circle.
 */
using static Vandrel.Tests.TestStage;

namespace Vandrel.Tests;

public class SplineTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 25)]
    [InlineData(2, 100)]
    [InlineData(float.NaN, 0)]
    public void A_straight_line_is_followed_exactly_and_never_left(float percent, float x)
    {
        // The doubled first point and the uneven spacing must not matter: 0.25 is a share of the
        // length, so it gives 25.
        var line = new Spline(Vector3.Zero, Vector3.Zero, new(10, 0, 0), new(100, 0, 0));

        Assert.Equal(100, line.Length, 0.01f);
        AssertNear(new(x, 0, 0), line.PointAt(percent));
    }

    [Fact]
    public void A_bend_is_an_even_arc_travelled_at_a_steady_pace_without_jerks()
    {
        // The points lie at 0, 30 and 60 degrees on a circle of radius 100, so half way must give
        // about (50, 0, 86.6).
        var (sin, cos) = float.SinCosPi(1 / 6f);
        var arc = new Spline(new(0, 0, 100), new(100 * sin, 0, 100 * cos), new(100 * cos, 0, 100 * sin));

        Assert.Equal(100 * MathF.PI / 3, arc.Length, 0.2f);
        for (var percent = 0f; percent <= 1; percent += 0.01f)
        {
            (sin, cos) = float.SinCosPi(percent / 3);
            AssertNear(new Vector3(sin, 0, cos) * 100, arc.PointAt(percent), 0.2f);
            AssertNear(new(cos, 0, -sin), arc.HeadingAt(percent), 0.05f);
        }
    }
}
