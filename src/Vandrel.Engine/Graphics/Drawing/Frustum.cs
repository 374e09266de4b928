namespace Vandrel.Engine;

/// <summary>The four sides of a view, for leaving out what it cannot see.</summary>
readonly struct Frustum(in Matrix4x4 viewProjection)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Sees(Bounds box)
    {
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        var (x, y, w) = (columns.X, columns.Y, columns.W);
        return Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
