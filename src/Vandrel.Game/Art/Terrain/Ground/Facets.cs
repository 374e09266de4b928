/*
 * Triangulates the whole world from shore points and a jittered lattice, then sorts the triangles
 * into land and sea by their middles. Land goes to both the ground and the chart, water to the sea
 * alone, and the chart gets one large plate beneath its land instead. One seeded Scatter serves
 * lattice and tones, so changing the number or order of draws changes the pattern.
 */
using NetTopologySuite.Triangulate;

namespace Vandrel.Art;

/// <summary>Cuts land and sea into triangles of slightly different tones whose edges follow the shore.</summary>
static class Facets
{
    const float Spacing = 40;

    static readonly Color SeaColor = Color.Hex(0x3FA9DC);
    static readonly Color ChartLand = Color.Hex(0xD2D2CE);
    static readonly Color ChartSea = Color.Hex(0x9CAEBC);
    static readonly Color DeepColor = Color.Hex(0x359BD6);

    public static void Lay(Chunks ground, Chunks sea, Chunks chart)
    {
        var scatter = new Scatter(1);
        foreach (var (a, b, c) in Triangles(scatter))
        {
            var middle = (a + b + c) / 3;
            var glint = scatter.Range(-1f, 1f);
            if (Geography.IsLand(middle))
            {
                Paint(ground.At(middle, Coats.Land), a, b, c, Toned(Region.GroundAt(middle), glint * 0.03f));
                chart.At(middle, Coats.Land).Face(ChartLand, a, b, c);
                continue;
            }
            var water = Toned(Color.Lerp(SeaColor, DeepColor, Noise.At(middle, 170)), glint * 0.012f);
            Paint(sea.At(middle, Distance.Haziness(middle) < 0.7f ? Coats.Sea : Coats.FarSea), a, b, c, water);
        }
        chart.At(Vector3.Zero, Coats.FarSea).Plate(Vector3.Zero, Distance.World.Size * 2, ChartSea);
    }

    static IEnumerable<(Vector3, Vector3, Vector3)> Triangles(Scatter scatter)
    {
        // With no other corner close to the shore, the shore's own pieces come out as edges.
        var shore = Shores.Lines.SelectMany(line => line).ToList();
        var taken = new SitePlan();
        // Shore points are at most 34 apart, so claims of 17 around two neighbours meet halfway.
        shore.ForEach(point => taken.Claim(point, 17));
        // Reaching one spacing past the world keeps its rim covered in spite of the jitter.
        var open = Noise.Lattice(Distance.World.Grow(Spacing), Spacing, scatter).Where(point => !taken.IsTaken(point));

        var builder = new DelaunayTriangulationBuilder();
        builder.SetSites([.. shore.Concat(open).Select(point => point.ToPlane())]);
        // Swapping the last two corners reverses the winding for the ground meshes.
        return builder.GetSubdivision().GetTriangleCoordinates(includeFrame: false)
            .Select(corners => (corners[0].ToGround(), corners[2].ToGround(), corners[1].ToGround()));
    }

    /// <summary>
    /// Haze is taken at the corners, so it runs smoothly across edges while the tone changes from
    /// triangle to triangle.
    /// </summary>
    static void Paint(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Color color) =>
        mesh.Triangle(a, color.Hazed(a), b, color.Hazed(b), c, color.Hazed(c));

    /// <summary>
    /// A glint of 0.5 on land gives 0.015 and lightens by 0.03; -0.5 darkens by 0.015.
    /// </summary>
    static Color Toned(Color color, float amount) => amount < 0 ? color.Darker(-amount) : color.Lighter(amount * 2);
}
