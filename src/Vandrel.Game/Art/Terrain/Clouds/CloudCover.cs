/*
 * Builds the meshes that hide one area: a sheet of mist and several groups of cloud heaps, each
 * paired with the direction it leaves in. The constructor gathers points the area owns and points
 * foreign to it, and Gap, the distance to the nearest of such points, then decides how thick the
 * mist is and where heaps and puffs may stand. Over builds a cover on first request and hands out
 * the same one afterwards. Random choices are seeded by the area number, so the same area gets the
 * same clouds on every run.
 */
namespace Vandrel.Art;

/// <summary>One area's clouds: heaps of puffs above a veil of mist, clear of whatever the player may own nearby.</summary>
public sealed class CloudCover
{
    const float Altitude = 13;
    const float MistCell = 38;
    const int Directions = 6;

    /// <summary>
    /// Divides the offset between two heaps, so they keep an oval distance. One 80 along X and 40
    /// along Z away measures 1.05 and is just far enough.
    /// </summary>
    static readonly Vector3 HeapSpacing = new(104, 1, 56);
    static readonly Color ShadowColor = Color.Hex(0x5A8AC4, 0.26f);
    static readonly Material Vapour = new("Vapour") { Lit = false, Sway = 2.5f };
    /// <summary>
    /// Puff reads Vapour, and static fields are set in written order, so these must stay below it.
    /// </summary>
    static readonly Mesh LargePuff = Puff(11), SmallPuff = Puff(8);
    static readonly Lazy<CloudCover>[] Covers =
        [.. Enumerable.Range(1, MapData.AreaCount).Select(area => new Lazy<CloudCover>(() => new(area)))];

    static readonly (float X, float Z, float Radius)[] Heaped =
        [(-4, 2, 25), (-28, -6, 16), (23, -2, 20), (42, -9, 12), (-10, -17, 14), (14, -18, 12)];

    /// <summary>
    /// Points on the ground: cities, and samples of the roads. A road between this area and another
    /// is in neither list.
    /// </summary>
    readonly Vector3[] own, foreign;

    CloudCover(int area)
    {
        var cities = MapData.Cities.Where(city => city.Area == area).Select(city => city.Position).ToArray();
        own = [.. cities, .. RoadPoints(road => road.From.Area == area && road.To.Area == area)];
        foreign =
        [
            .. MapData.Cities.Where(city => city.Area != area).Select(city => city.Position),
            .. RoadPoints(road => road.From.Area != area && road.To.Area != area),
        ];
        // Aggregate without a seed throws on an empty list, so an area needs at least one city.
        var (min, max) = (cities.Aggregate(Vector3.Min), cities.Aggregate(Vector3.Max));
        var extent = Rect.Between(new(min.X, min.Z), new(max.X, max.Z)).Grow(190);
        // Trimming shortens the list Gap walks. It must come before Mist and Heaps, which both
        // read the field.
        foreign = Array.FindAll(foreign, point => extent.Grow(100).Contains(new(point.X, point.Z)));
        Drifts = [(Mist(extent), Vector3.Zero), .. Heaps(cities, extent, new(area))];
    }

    /// <summary>Each mesh with the direction in which it leaves.</summary>
    public (Mesh Mesh, Vector3 Escape)[] Drifts { get; }

    /// <summary>
    /// Areas count from 1; a number outside 1 to MapData.AreaCount throws.
    /// </summary>
    public static CloudCover Over(int area) => Covers[area - 1].Value;

    Mesh Mist(Rect extent)
    {
        var mesh = new MeshBuilder().Use(Coats.Mist);
        // Must match the row length Lattice yields, as the indices below step by it. A width of
        // 400 gives 11 points, at 0 to 380.
        var columns = (int)(extent.Width / MistCell) + 1;
        var points = Noise.Lattice(extent, MistCell, new(0), jitter: 0).ToArray();
        var colors = Array.ConvertAll(points, point => Color.Hex(0xE2EEFF, 0.7f * Thickness(point)));
        for (var i = 0; i < points.Length - columns; i++)
        {
            // The last point of a row has no neighbour to its right; joining it would stretch a
            // triangle back across the sheet.
            if ((i + 1) % columns == 0) continue;
            Triangle(i, i + columns, i + 1);
            Triangle(i + 1, i + columns, i + columns + 1);
        }
        return mesh.Build();

        void Triangle(int a, int b, int c)
        {
            if (colors[a].A + colors[b].A + colors[c].A == 0) return;
            mesh.Triangle(points[a], colors[a], points[b], colors[b], points[c], colors[c]);
        }
    }

    /// <summary>Neighbouring veils overlap a little, so that no clear seam runs between two locked areas.</summary>
    float Thickness(Vector3 place)
    {
        var (inside, outside) = (Gap(place, own), Gap(place, foreign));
        // Full within 80 of the area's own points and gone at 180; clear within 18 of foreign ones
        // and full from 45. Halfway between two areas the middle ramp still gives 0.65, which
        // makes the overlap.
        return Noise.Ramp(180, 80, inside) * Noise.Ramp(-45, 30, outside - inside) * Noise.Ramp(18, 45, outside);
    }

    IEnumerable<(Mesh, Vector3)> Heaps(Vector3[] cities, Rect extent, Scatter scatter)
    {
        var middle = cities.Aggregate(Vector3.Add) / cities.Length;
        // Cities go in first, so they get a heap whatever IsOvercast says. The rest come in
        // shuffled order and are kept if far enough from those before.
        List<Vector3> places = [.. cities];
        foreach (var place in Noise.Lattice(extent, 24, scatter).Where(IsOvercast).OrderBy(_ => scatter.Value))
            if (places.TrueForAll(other => ((other - place) / HeapSpacing).Length() > 1)) places.Add(place);

        // Places in the same sector around the middle share a mesh, and so drift away together.
        foreach (var drift in places.GroupBy(place => Sector(place - middle)))
        {
            var mesh = new MeshBuilder().Use(Coats.CloudShade);
            foreach (var place in drift) Heap(mesh, place, cities.Contains(place) ? 1.15f : scatter.Range(0.7f, 1.1f), scatter);
            yield return (mesh.Build(), Vector3.Normalize(drift.Aggregate(Vector3.Add) / drift.Count() - middle));
        }
    }

    /// <summary>
    /// At 90 from its own points a place must be over 80 from foreign ones; at 50 the floor of 62
    /// applies.
    /// </summary>
    bool IsOvercast(Vector3 place) => Gap(place, own) < 105 && Gap(place, foreign) > MathF.Max(62, Gap(place, own) - 10);

    static int Sector(Vector3 direction) => (int)((float.Atan2Pi(direction.X, direction.Z) + 1) / 2 * Directions);

    void Heap(MeshBuilder mesh, Vector3 place, float size, Scatter scatter)
    {
        var facing = scatter.Chance(0.5f) ? 1 : -1;
        foreach (var puff in Heaped)
        {
            // The centre stays on the ground for the Gap tests, whose points lie there; Altitude
            // is added when the puff is appended.
            var centre = place + (new Vector3(puff.X * facing, 0, puff.Z) + scatter.Offset(3.5f)) * size;
            var radius = puff.Radius * size * scatter.Range(0.88f, 1.12f);

            // From the tilted camera a cloud seems to lie north of where it is.
            if (MathF.Min(Gap(centre, foreign), Gap(centre + Vector3.UnitZ * Altitude * 1.5f, foreign)) < radius + 20) continue;
            mesh.Append(radius > 16 ? LargePuff : SmallPuff, centre + Vector3.UnitY * Altitude, scale: radius);
        }
        // Scaling comes before translation, so the shadow's shift is the same for heaps of all
        // sizes.
        mesh.With(Matrix4x4.CreateScale(62 * size, 1, 34 * size) * Matrix4x4.CreateTranslation(place + new Vector3(8, 0, -15)),
            shadow => shadow.Disc(default, 0.55f, ShadowColor, 10)
                .Ring(default, 0.55f, 1, ShadowColor, 10, ShadowColor.WithAlpha(0)));
    }

    /// <summary>A squat ball of radius 1 with the light painted on, which keeps it soft among the faceted things.</summary>
    static Mesh Puff(int sides)
    {
        List<Vertex> vertices = [];
        // The ring at 90 degrees has no width and forms the tip. Nothing closes the underside
        // below -24.
        foreach (var latitude in (ReadOnlySpan<float>)[-24, 16, 52, 90])
        {
            var (height, width) = float.SinCosPi(latitude / 180);
            for (var i = 0; i < sides; i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / sides);
                var normal = new Vector3(sin * width, height, cos * width);
                var color = Color.Lerp(Color.Hex(0xBFD3EC), Color.White, Noise.Ramp(-0.5f, 0.9f, normal.Y - normal.X * 0.25f));
                vertices.Add(new(normal with { Y = height * 0.75f }, normal, color.Packed));
            }
        }
        List<int> indices = [];
        for (var i = 0; i < vertices.Count - sides; i++)
        {
            // Wraps within the ring: with 8 sides, 7 leads to 0 and 15 to 8.
            var next = i / sides * sides + (i + 1) % sides;
            indices.AddRange(i, next, i + sides);
            // The topmost band needs one triangle a side, since its upper corners coincide.
            if (i < vertices.Count - 2 * sides) indices.AddRange(next, next + sides, i + sides);
        }
        return new MeshBuilder().Use(Vapour).Triangles([.. vertices], [.. indices.Select(i => (ushort)i)]).Build();
    }

    /// <summary>
    /// Takes points 4, 9, 14 and so on; a road with fewer than five points adds none.
    /// </summary>
    static IEnumerable<Vector3> RoadPoints(Func<MapRoad, bool> which) =>
        MapData.Roads.Where(which).SelectMany(road => road.Spline.Points.ToArray().Where((_, i) => i % 5 == 4));

    /// <summary>
    /// Compares squares and takes one root at the end. An empty list gives about 1.8e19, which
    /// counts as far from everything.
    /// </summary>
    static float Gap(Vector3 place, Vector3[] points)
    {
        var least = float.MaxValue;
        foreach (var point in points) least = MathF.Min(least, Vector3.DistanceSquared(place, point));
        return MathF.Sqrt(least);
    }
}
