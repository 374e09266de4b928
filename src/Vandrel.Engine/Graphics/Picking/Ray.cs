namespace Vandrel.Engine;

/// <summary>A half line. Distances along it count in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where it meets the ground, y = 0; null when it looks at the sky.</summary>
    public Vector3? GroundPoint => Origin.Y * Direction.Y < 0 ? At(-Origin.Y / Direction.Y) with { Y = 0 } : null;

    public Ray Transform(in Matrix4x4 matrix) =>
        new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));

    /// <summary>The distance at which it enters the box, or null when it misses.</summary>
    public float? Hit(Bounds box)
    {
        var (enter, leave) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var (a, b) = ((box.Min[axis] - Origin[axis]) / Direction[axis], (box.Max[axis] - Origin[axis]) / Direction[axis]);
            enter = float.MaxNumber(enter, float.Min(a, b));
            leave = float.MinNumber(leave, float.Max(a, b));
        }
        return enter <= leave && !box.IsEmpty ? enter : null;
    }
}
