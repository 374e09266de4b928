/*
 * Builds meshes and judges them by their triangles alone. Faces turns a mesh into one corner and
 * one area vector per triangle; from these the tests derive volume, facing and surface. The table
 * of solids pairs each build step with the volume worked out by hand, and its keys feed the theory
 * one name at a time.
 */
namespace Vandrel.Tests;

public class MeshBuilderTests
{
    static readonly Color Paint = Color.Red;
    /// <summary>
    /// An L of area 4 * 1 + 1 * 2 = 6, so a height of 2 gives a volume of 12. The point (2, 1) lies
    /// on a straight edge, as a trial for the triangulation.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(4, 0), new(4, 1), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(new(5, 1, 2), new(2, 3, 4), Paint), 24),
        ["roof"] = (b => b.Roof(default, new(2, 3, 4), Paint), 12),
        ["wedge"] = (b => b.Wedge(default, new(2, 3, 4), Paint), 12),
        ["pyramid"] = (b => b.Pyramid(default, new(2, 3, 4), Paint), 8),
        ["cone"] = (b => b.Cone(default, 1, 3, Paint, sides: 4), 2),
        ["rod"] = (b => b.Rod(new(1, 1, 1), new(4, -3, 1), 1, Paint, sides: 4), 10),
        ["ball"] = (b => b.Ball(default, 1, Paint, sides: 64), 4.17f),
        ["concave plan"] = (b => b.Extrude(default, Ell, 2, Paint), 12),
        ["plan the other way round"] = (b => b.Extrude(default, [.. Enumerable.Reverse(Ell)], 2, Paint), 12),
        ["profile"] = (b => b.Profile(default, Ell, 2, Paint), 12),
        ["mirrored"] = (b => b.Mirror(m => m.At(new(9, 0, 0), i => i.Box(default, Vector3.One, Paint), 30, 20, scale: 2)), 16),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A hole or a face that is inside out, which culling would hide, changes the volume.</summary>
    [Theory, MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        // The shift away from the origin matters: a face in a plane through the origin adds
        // nothing to the sum below, so its absence would go unnoticed.
        var faces = Faces(new MeshBuilder().At(new(3, 5, 7), Solids[name].Build).Build());

        Assert.Equal(Solids[name].Volume, faces.Sum(face => Vector3.Dot(face.Corner.Position, face.Area)) / 3, 0.02f);
        Assert.All(faces, face => TestStage.AssertNear(Vector3.Normalize(face.Area), face.Corner.Normal));
    }

    [Fact]
    public void Flat_shapes_face_up()
    {
        var mesh = new MeshBuilder().Plate(default, new(2, 3), Paint).Disc(default, 2, Paint).Ring(default, 1, 2, Paint)
            .Polygon(default, Ell, Paint).Strip([new(0, 0, 0), new(9, 0, 3), new(12, 0, -9)], 2, Paint)
            .Shadow(default, new(4, 9)).Shadow(default, new(4, 9), boxy: true).Build();

        Assert.All(Faces(mesh), face => Assert.True(face.Area.Y > -1e-5f));
    }

    [Fact]
    public void Merged_scenery_keeps_its_materials_and_outgrows_16_bit_indices()
    {
        var house = new MeshBuilder().Box(default, Vector3.One, Paint)
            .Use(Material.Unlit).Plate(default, Vector2.One, Paint).Build();

        // Without its underside a box has 5 faces of area 1, and the plate adds 1. At four corners
        // a face the boxes need 80,000 vertices, more than 16 bits can index, hence the second
        // "Default" part.
        var town = new MeshBuilder { Undersides = false }.Repeat(4000, (b, i) => b.Append(house, new(i, 0, 0))).Build();

        Assert.Equal(["Default", "Unlit", "Default"], town.Parts.Select(part => part.Material.Name));
        Assert.Equal(4000 * (5 + 1), Faces(town).Sum(face => face.Area.Length()), 0.5f);
        Assert.Equal(new Bounds(new(-0.5f, 0, -0.5f), new(3999.5f, 1, 0.5f)), town.Bounds);
    }

    /// <summary>
    /// Half the cross product of two edges has the triangle's area as its length and points to the
    /// side given by the winding. Triangles without area are skipped, as they have no direction.
    /// </summary>
    static List<(Vertex Corner, Vector3 Area)> Faces(Mesh mesh) =>
    [
        .. from part in mesh.Parts
           from triangle in part.Indices.ToArray().Select(index => part.Vertices[index]).Chunk(3)
           let a = triangle[0].Position
           let area = Vector3.Cross(triangle[1].Position - a, triangle[2].Position - a) / 2
           where area != Vector3.Zero
           select (triangle[0], area),
    ];
}
