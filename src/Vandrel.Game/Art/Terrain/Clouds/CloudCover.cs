namespace Vandrel.Art;

/// <summary>The shapes of one area's clouds: heaps of puffs above a veil of mist, clear of whatever the player may own nearby.</summary>
public sealed class CloudCover
{
    const float Altitude = 13;
    const float MistCell = 30;
    const int Directions = 6;

    static readonly Material Vapour = new("Vapour") { Lit = false, Sway = 2.5f };
    static readonly Mesh Puff = MakePuff();
    static readonly Lazy<CloudCover>[] Covers = [.. Enumerable.Range(1, MapData.AreaCount).Select(a => new Lazy<CloudCover>(() => new(a)))];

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
        var (min, max) = (cities.Aggregate(Vector3.Min), cities.Aggregate(Vector3.Max));
        var extent = Rect.Between(new(min.X, min.Z), new(max.X, max.Z)).Grow(190);
        foreign = Array.FindAll(foreign, point => extent.Grow(100).Contains(new(point.X, point.Z)));
        Drifts = [(Mist(extent), Vector3.Zero), .. Heaps(cities, extent, new(area))];
    }

    /// <summary>Each mesh with the direction in which it leaves.</summary>
    public (Mesh Mesh, Vector3 Escape)[] Drifts { get; }

    public static CloudCover Over(int area) => Covers[area - 1].Value;

    Mesh Mist(Rect extent)
    {
        var mesh = new MeshBuilder().Use(Coats.Mist);
        var columns = (int)(extent.Width / MistCell) + 1;
        var points = Noise.Lattice(extent, MistCell, new(0), jitter: 0).ToArray();
        var colors = Array.ConvertAll(points, point => Color.Hex(0xEEF5FC, 0.62f * Thickness(point)));
        for (var i = 0; i < points.Length - columns; i++)
        {
            if ((i + 1) % columns == 0) continue;
            Triangle(i, i + columns, i + 1);
            Triangle(i + 1, i + columns, i + columns + 1);
        }
        return mesh.Build();

        void Triangle(int a, int b, int c)
        {
            if (colors[a].A + colors[b].A + colors[c].A > 0) mesh.Triangle(points[a], colors[a], points[b], colors[b], points[c], colors[c]);
        }
    }

    /// <summary>Neighbouring veils overlap a little, so that no clear seam runs between two locked areas.</summary>
    float Thickness(Vector3 place)
    {
        var (inside, outside) = (Gap(place, own), Gap(place, foreign));
        return Noise.Ramp(180, 80, inside) * Noise.Ramp(-45, 30, outside - inside) * Noise.Ramp(18, 45, outside);
    }

    IEnumerable<(Mesh, Vector3)> Heaps(Vector3[] cities, Rect extent, Scatter scatter)
    {
        var middle = cities.Aggregate(Vector3.Add) / cities.Length;
        List<Vector3> places = [.. cities];
        foreach (var place in Noise.Lattice(extent, 24, scatter))
            if (Gap(place, [.. places]) > 72 && Gap(place, own) < MathF.Min(105, Gap(place, foreign) + 10)) places.Add(place);

        foreach (var drift in places.GroupBy(place => (int)((float.Atan2Pi(place.X - middle.X, place.Z - middle.Z) + 1) / 2 * Directions)))
        {
            var mesh = new MeshBuilder().Use(Vapour);
            foreach (var place in drift) Heap(mesh, place, cities.Contains(place) ? 1.15f : scatter.Range(0.7f, 1.1f), scatter);
            yield return (mesh.Build(), Vector3.Normalize(drift.Aggregate(Vector3.Add) / drift.Count() - middle));
        }
    }

    void Heap(MeshBuilder mesh, Vector3 place, float size, Scatter scatter)
    {
        (float X, float Z, float Radius)[] puffs = [(0, 0, 22), (-22, -3, 16), (23, -2, 17), (-39, -6, 10), (40, -6, 10), (-7, -15, 14), (13, -16, 12)];
        foreach (var puff in puffs)
        {
            var centre = place + (new Vector3(puff.X, 0, puff.Z) + scatter.Offset(3.5f)) * size;
            var radius = puff.Radius * size * scatter.Range(0.88f, 1.12f);

            // From the tilted camera a cloud seems to lie north of where it is.
            if (MathF.Min(Gap(centre, foreign), Gap(centre + Vector3.UnitZ * Altitude * 1.5f, foreign)) < radius + 24) continue;
            mesh.Append(Puff, centre + Vector3.UnitY * Altitude, scale: radius);
        }
    }

    /// <summary>A squat ball of radius 1 with the light painted on, which keeps it soft among the faceted things.</summary>
    static Mesh MakePuff()
    {
        const int Sides = 12;
        List<Vertex> vertices = [];
        foreach (var latitude in (ReadOnlySpan<float>)[-32, 4, 36, 64, 90])
        {
            var (height, width) = float.SinCosPi(latitude / 180);
            for (var i = 0; i < Sides; i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / Sides);
                var normal = new Vector3(sin * width, height, cos * width);
                var light = Noise.Ramp(-0.55f, 0.85f, normal.Y - normal.X * 0.25f);
                vertices.Add(new(normal with { Y = height * 0.75f }, normal, Color.Lerp(Color.Hex(0xBFD3EC), Color.White, light).Packed));
            }
        }
        List<int> indices = [];
        for (var i = 0; i < vertices.Count - Sides; i++)
        {
            var next = i / Sides * Sides + (i + 1) % Sides;
            indices.AddRange(i, next, i + Sides);
            if (i < vertices.Count - 2 * Sides) indices.AddRange(next, next + Sides, i + Sides);
        }
        return new MeshBuilder().Use(Vapour).Triangles([.. vertices], [.. indices.Select(i => (ushort)i)]).Build();
    }

    static IEnumerable<Vector3> RoadPoints(Func<MapRoad, bool> which) =>
        MapData.Roads.Where(which).SelectMany(road => road.Spline.Points.ToArray().Where((_, i) => i % 5 == 4));

    static float Gap(Vector3 place, Vector3[] points)
    {
        var least = float.MaxValue;
        foreach (var point in points) least = MathF.Min(least, Vector3.DistanceSquared(place, point));
        return MathF.Sqrt(least);
    }
}
