namespace Vandrel.Engine;

/// <summary>A band of ground along a spline that can be picked.</summary>
public sealed class SplineCollider(Spline spline, float width) : Collider
{
    protected override float? Hit(Ray ray)
    {
        if (ray.GroundPoint is not { } ground) return null;
        for (var along = 0f; along <= spline.Length; along += width / 4)
            if (Vector3.Distance(spline.PointAtDistance(along) with { Y = 0 }, ground) <= width / 2)
                return -ray.Origin.Y / ray.Direction.Y;
        return null;
    }
}
