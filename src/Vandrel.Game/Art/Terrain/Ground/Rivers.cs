namespace Vandrel.Art;

/// <summary>The great rivers, widening from source to mouth.</summary>
static class Rivers
{
    public static void Lay(Chunks ground, SitePlan plan)
    {
        foreach (var row in MapFile.Rows("rivers"))
        {
            var course = new Spline(MapFile.Points(row[1]));
            plan.Claim(course.Points, 4);
            Ribbon(ground.At(course.PointAt(0.5f), Coats.Rivers), course);
        }
    }

    static void Ribbon(MeshBuilder mesh, Spline course)
    {
        const float Piece = 9;
        var (left, right) = Banks(0);
        for (var along = Piece; along < course.Length + Piece; along += Piece)
        {
            var (nextLeft, nextRight) = Banks(along);
            mesh.Face(Color.Lerp(Facets.SeaColor, Shores.ShallowsColor, Noise.Ramp(-90, 0, along - course.Length) * 0.4f + 0.6f),
                left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }

        (Vector3, Vector3) Banks(float along)
        {
            var middle = course.PointAtDistance(along);
            var width = 2 * Noise.Ramp(0, 50, along) + 1.4f * along / course.Length + Noise.At(middle, 25) * 0.8f;
            var across = Vector3.Cross(Vector3.UnitY, course.HeadingAtDistance(along));
            middle += across * (Noise.At(middle, 22) - 0.5f) * 7;
            return (middle - across * width, middle + across * width);
        }
    }
}
