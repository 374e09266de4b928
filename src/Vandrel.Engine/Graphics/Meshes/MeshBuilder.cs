namespace Vandrel.Engine;

/// <summary>
/// Builds a <see cref="Mesh"/> from flat-shaded shapes. A shape stands on its point <c>at</c>, the middle of its base;
/// a model's front is +z; angles are degrees, and a positive yaw turns north to east.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Draft> drafts = [];
    Material material = Material.Default;
    Matrix4x4 transform = Matrix4x4.Identity;
    bool mirrored;

    /// <summary>False leaves out the faces that look down, for scenery that is only ever seen from above.</summary>
    public bool Undersides { get; init; } = true;

    /// <summary>Gives all further shapes this material.</summary>
    public MeshBuilder Use(Material next)
    {
        material = next;
        return this;
    }

    /// <summary>Gives the shapes of <paramref name="build"/> this material.</summary>
    public MeshBuilder Use(Material inner, Action<MeshBuilder> build)
    {
        var outer = material;
        build(Use(inner));
        return Use(outer);
    }

    /// <summary>Scales, turns and then moves the shapes of <paramref name="build"/>. A positive pitch dips the front.</summary>
    public MeshBuilder At(
        Vector3 at, Action<MeshBuilder> build, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        With(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll))
            * Matrix4x4.CreateTranslation(at), build);

    /// <summary>Builds the shapes twice: as written, and with left and right swapped.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder> build)
    {
        build(this);
        return With(Matrix4x4.CreateScale(-1, 1, 1), build);
    }

    /// <summary>Calls <paramref name="build"/> with 0, 1, 2 and so on.</summary>
    public MeshBuilder Repeat(int count, Action<MeshBuilder, int> build)
    {
        for (var i = 0; i < count; i++) build(this, i);
        return this;
    }

    public MeshBuilder With(Matrix4x4 inner, Action<MeshBuilder> build)
    {
        var outer = (transform, mirrored);
        transform = inner * transform;
        mirrored = transform.GetDeterminant() < 0;
        build(this);
        (transform, mirrored) = outer;
        return this;
    }

    /// <summary>Copies another mesh in, with its own materials.</summary>
    public MeshBuilder Append(Mesh mesh, Vector3 at = default, float yaw = 0, float scale = 1) => At(at, _ =>
    {
        foreach (var part in mesh.Parts) Add(part.Material, part.Vertices, part.Indices);
    }, yaw, scale: scale);

    /// <summary>A flat convex face whose corners run clockwise when seen from outside.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        Span<Vertex> vertices = stackalloc Vertex[corners.Length];
        for (var i = 0; i < corners.Length; i++) vertices[i] = new(corners[i], normal, color.Packed);
        return normal == Vector3.Zero ? this : Fan(vertices);
    }

    /// <summary>A triangle whose colours blend from corner to corner; clockwise when seen from outside.</summary>
    public MeshBuilder Triangle(Vector3 a, Color colorA, Vector3 b, Color colorB, Vector3 c, Color colorC)
    {
        var normal = NormalOf([a, b, c]);
        return Fan([new(a, normal, colorA.Packed), new(b, normal, colorB.Packed), new(c, normal, colorC.Packed)]);
    }

    /// <summary>Ready-made triangles, clockwise when seen from outside.</summary>
    public MeshBuilder Triangles(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices) => Add(material, vertices, indices);

    public Mesh Build() =>
        new([.. drafts.Where(d => d.Indices.Count > 0).Select(d => new MeshPart(d.Material, [.. d.Vertices], [.. d.Indices]))]);

    MeshBuilder Fan(ReadOnlySpan<Vertex> vertices)
    {
        Span<ushort> indices = stackalloc ushort[(vertices.Length - 2) * 3];
        for (var i = 0; i < vertices.Length - 2; i++)
            (indices[i * 3], indices[i * 3 + 1], indices[i * 3 + 2]) = (0, (ushort)(i + 1), (ushort)(i + 2));
        return Triangles(vertices, indices);
    }

    MeshBuilder Add(Material of, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        var draft = DraftFor(of, vertices.Length);
        Matrix4x4.Invert(transform, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);

        // Where each vertex went, counted from 1, so that those of dropped faces are never copied.
        var placed = vertices.Length <= 256 ? stackalloc int[vertices.Length] : new int[vertices.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (!Undersides && Turned(vertices[indices[i]].Normal, normals).Y < -0.9f) continue;
            for (var corner = 0; corner < 3; corner++)
            {
                var index = indices[i + (mirrored ? 2 - corner : corner)];
                if (placed[index] == 0) placed[index] = Place(draft, vertices[index], normals);
                draft.Indices.Add((ushort)(placed[index] - 1));
            }
        }
        return this;
    }

    int Place(Draft draft, Vertex vertex, in Matrix4x4 normals)
    {
        var position = Vector3.Transform(vertex.Position, transform);
        draft.Vertices.Add(vertex with { Position = position, Normal = Turned(vertex.Normal, normals) });
        return draft.Vertices.Count;
    }

    Draft DraftFor(Material of, int room)
    {
        for (var i = drafts.Count - 1; i >= 0; i--)
            if (drafts[i].Material == of && drafts[i].Vertices.Count + room <= ushort.MaxValue) return drafts[i];
        drafts.Add(new(of, [], []));
        return drafts[^1];
    }

    static Vector3 Turned(Vector3 normal, in Matrix4x4 matrix) => UnitOrZero(Vector3.TransformNormal(normal, matrix));

    static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++) sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return UnitOrZero(sum);
    }

    static Vector3 UnitOrZero(Vector3 vector) => vector.LengthSquared() < 1e-14f ? Vector3.Zero : Vector3.Normalize(vector);

    sealed record Draft(Material Material, List<Vertex> Vertices, List<ushort> Indices);
}
