/*
 * Turns the river rows of the map file into splines and lays each as two ribbons, a wide bank and
 * then the water over it. Midstream bends the course sideways, and both the ribbons and Reaches
 * are built on it, so a crossing found from Reaches lies on the drawn water.
 */
namespace Vandrel.Art;

/// <summary>The great rivers, widening from source to mouth.</summary>
static class Rivers
{
    const float Piece = 7;

    /// <summary>
    /// Must stay above Reaches, which reads it while the static fields are being set.
    /// </summary>
    static readonly Spline[] Courses = [.. MapFile.Rows("rivers").Select(row => new Spline(MapFile.Points(row[1])))];

    /// <summary>The middle of the water, piece by piece.</summary>
    public static readonly (Vector3 From, Vector3 To)[] Reaches =
    [
        .. Courses.SelectMany(course => Enumerable.Range(0, (int)(course.Length / Piece))
            .Select(i => (Midstream(course, i * Piece), Midstream(course, (i + 1) * Piece)))),
    ];

    public static void Lay(Chunks ground, SitePlan plan)
    {
        foreach (var course in Courses)
        {
            plan.Claim(course.Points, 7);
            // The whole river goes into the square that holds its halfway point.
            var mesh = ground.At(course.PointAt(0.5f), Coats.Rivers);
            Ribbon(mesh, course, 1.3f, BankAt);
            Ribbon(mesh, course, 0, _ => Shores.ShallowsColor);
        }
    }

    static Vector3 Across(Spline course, float along) => Vector3.Cross(Vector3.UnitY, course.HeadingAtDistance(along));

    /// <summary>The water meanders about its course.</summary>
    static Vector3 Midstream(Spline course, float along)
    {
        var place = course.PointAtDistance(along);
        // The swing repeats about every 53 units and reaches 1 to 5 to either side, depending on
        // the noise.
        return place + Across(course, along) * MathF.Sin(along / 8.5f) * (1 + Noise.At(place, 40) * 4);
    }

    static Color BankAt(Vector3 place) => Geography.IsLand(place) ? Region.GroundAt(place).Darker(0.15f) : Shores.ShallowsColor;

    static void Ribbon(MeshBuilder mesh, Spline course, float bank, Func<Vector3, Color> colorAt)
    {
        var (left, right) = Banks(0);
        // Running one piece past the length covers the remainder: a course of 100 ends with a step
        // at 105.
        for (var along = Piece; along < course.Length + Piece; along += Piece)
        {
            var (nextLeft, nextRight) = Banks(along);
            mesh.Face(colorAt(course.PointAtDistance(along)), left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }

        (Vector3, Vector3) Banks(float along)
        {
            var (middle, across) = (Midstream(course, along), Across(course, along));
            // This is half the width. The ramp is already 0.26 at the source and 1 from 40 on, so
            // the river starts narrow but not as a point; the last term adds up to about 1.4
            // towards the mouth.
            var width = (1.2f + bank + Noise.At(middle, 25)) * Noise.Ramp(-20, 40, along) + 1.4f * along / course.Length;
            return (middle - across * width, middle + across * width);
        }
    }
}
