namespace Vandrel.Engine;

/// <summary>The four sides of what a view shows through a part of its picture, for leaving out what cannot be seen.</summary>
/// <param name="opening">In clip space, where the whole picture runs from -1 to 1.</param>
readonly struct Frustum(in Matrix4x4 viewProjection, Rect opening)
{
    /// <summary>One plane a column, facing inwards.</summary>
    readonly Matrix4x4 sides = viewProjection * new Matrix4x4(
        1, -1, 0, 0,
        0, 0, 1, -1,
        0, 0, 0, 0,
        -opening.X, opening.Right, -opening.Y, opening.Bottom);

    /// <summary>Whether any of the box may be inside.</summary>
    public bool Touches(Bounds box) => Vector4.GreaterThanOrEqualAll(DepthOf(box.Center) + Reach(box), Vector4.Zero);

    /// <summary>Whether all of the box is inside.</summary>
    public bool Encloses(Bounds box) => Vector4.GreaterThanAll(DepthOf(box.Center) - Reach(box), Vector4.Zero);

    Vector4 DepthOf(Vector3 point) => Vector4.Transform(point, sides);

    Vector4 Reach(Bounds box) =>
        (Vector4.Abs(sides.X) * box.Size.X + Vector4.Abs(sides.Y) * box.Size.Y + Vector4.Abs(sides.Z) * box.Size.Z) / 2;
}
