namespace Vandrel.Engine;

/// <summary>
/// The triangles of a mesh that share a material, each clockwise when seen from outside.
/// A solid keeps them from large to small, so that from afar it can be drawn without its fine detail.
/// </summary>
public sealed class MeshPart
{
    /// <summary>Triangles are graded by area: grade 0 is this or more, and each next grade reaches half as low.</summary>
    const float LargeArea = 8;

    const int Grades = 10;

    readonly Vertex[] vertices;
    readonly ushort[] indices;

    /// <summary>For each grade, where its indices end.</summary>
    readonly int[] gradeEnds = new int[Grades];

    internal MeshPart(Material material, ReadOnlySpan<Vertex> corners, ReadOnlySpan<ushort> triangles)
    {
        Material = material;
        foreach (var corner in corners) Bounds = Bounds.Including(corner.Position);
        var sway = new Vector3(material.Sway, 0, material.Sway);
        Bounds = Bounds.Including(Bounds.Min - sway).Including(Bounds.Max + sway);

        // Paint and glass depend on the order of their triangles, so all of those stay in the first grade.
        var grades = new int[triangles.Length / 3];
        if (material is { Flat: false, SeeThrough: false })
            for (var i = 0; i < grades.Length; i++) grades[i] = GradeOf(AreaOf(corners, triangles[(i * 3)..]));

        indices = new ushort[triangles.Length];
        for (int grade = 0, end = 0; grade < Grades; gradeEnds[grade++] = end)
            for (var i = 0; i < triangles.Length; i++)
                if (grades[i / 3] == grade) indices[end++] = triangles[i];
        vertices = InOrderOfUse(corners, indices);
    }

    public Material Material { get; }
    public Bounds Bounds { get; } = Bounds.Empty;
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<ushort> Indices => indices;

    /// <summary>How many indices, from the first, hold every triangle of at least this area.</summary>
    internal int IndicesDownTo(float area) => gradeEnds[GradeOf(area)];

    static int GradeOf(float area) => (int)Math.Clamp(MathF.Ceiling(MathF.Log2(LargeArea / area)), 0, Grades - 1);

    static float AreaOf(ReadOnlySpan<Vertex> corners, ReadOnlySpan<ushort> triangle)
    {
        var first = corners[triangle[0]].Position;
        return Vector3.Cross(corners[triangle[1]].Position - first, corners[triangle[2]].Position - first).Length() / 2;
    }

    /// <summary>Renumbers the indices to match, so that dropping the last triangles drops the last vertices too.</summary>
    static Vertex[] InOrderOfUse(ReadOnlySpan<Vertex> corners, Span<ushort> indices)
    {
        var (ordered, places, used) = (new Vertex[corners.Length], new int[corners.Length], 0);
        foreach (ref var index in indices)
        {
            if (places[index] == 0) (ordered[used], places[index]) = (corners[index], ++used);
            index = (ushort)(places[index] - 1);
        }
        return ordered;
    }
}
