namespace Vandrel.Engine;

// World space is left-handed: x east, y up, z north.
public partial class Node
{
    Matrix4x4 worldMatrix;
    bool moved = true;

    /// <summary>Relative to the parent. For a widget, x and y shift it from the place that layout gave it.</summary>
    public Vector3 Position { get; set { field = value; MarkMoved(); } }

    public Quaternion Rotation { get; set { field = value; MarkMoved(); } } = Quaternion.Identity;
    public Vector3 Scale { get; set { field = value; MarkMoved(); } } = Vector3.One;

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The number of the layer by which cameras choose what they draw.</summary>
    public int Layer { get; set; }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (moved) worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
            moved = false;
            return ref worldMatrix;
        }
    }

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var toLocal)
            ? Vector3.Transform(value, toLocal)
            : value;
    }

    void MarkMoved()
    {
        if (moved) return;
        moved = true;
        foreach (var child in children) child.MarkMoved();
    }
}
