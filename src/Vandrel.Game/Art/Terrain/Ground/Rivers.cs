namespace Vandrel.Art;

/// <summary>The great rivers, widening from source to mouth.</summary>
static class Rivers
{
    public static void Lay(Chunks ground, SitePlan plan)
    {
        foreach (var row in MapFile.Rows("rivers"))
        {
            var course = new Spline(MapFile.Points(row[1]));
            plan.Claim(course.Points, 7);
            var mesh = ground.At(course.PointAt(0.5f), Coats.Rivers);
            Ribbon(mesh, course, 1.3f, BankAt);
            Ribbon(mesh, course, 0, _ => Shores.ShallowsColor);
        }
    }

    static Color BankAt(Vector3 place) => Geography.IsLand(place) ? Region.GroundAt(place).Darker(0.15f) : Shores.ShallowsColor;

    static void Ribbon(MeshBuilder mesh, Spline course, float bank, Func<Vector3, Color> colorAt)
    {
        const float Piece = 7;
        var (left, right) = Banks(0);
        for (var along = Piece; along < course.Length + Piece; along += Piece)
        {
            var (nextLeft, nextRight) = Banks(along);
            mesh.Face(colorAt(course.PointAtDistance(along)), left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }

        (Vector3, Vector3) Banks(float along)
        {
            var middle = course.PointAtDistance(along);
            var width = (1.2f + bank + Noise.At(middle, 25)) * Noise.Ramp(-20, 40, along) + 1.4f * along / course.Length;
            var across = Vector3.Cross(Vector3.UnitY, course.HeadingAtDistance(along));
            middle += across * MathF.Sin(along / 8.5f) * (1 + Noise.At(middle, 40) * 4);
            return (middle - across * width, middle + across * width);
        }
    }
}
