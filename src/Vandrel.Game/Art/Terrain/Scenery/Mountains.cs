namespace Vandrel.Art;

/// <summary>The ranges and the desert's mesas, no two alike.</summary>
sealed class Mountains(Chunks ground, SitePlan plan)
{
    const int Sides = 7;

    static readonly Dictionary<string, Look> Looks = new()
    {
        ["Snowy"] = new(38, 1.2f, Color.Hex(0x98A592), Color.Hex(0x9BA3B4), Color.Hex(0xFBFDFF)),
        ["Bare"] = new(25, 0.95f, Color.Hex(0xD9B07E), Color.Hex(0xC39672), Color.Hex(0xE2C29A)),
        ["Wooded"] = new(25, 0.85f, Color.Hex(0x6DB563), Color.Hex(0x55A463), Color.Hex(0xB4BCAE)),
    };

    readonly Scatter scatter = new(2);
    readonly List<(Vector3 Place, float Radius)> standing = [];

    public static void Raise(Chunks ground, SitePlan plan) => new Mountains(ground, plan).RaiseAll();

    void RaiseAll()
    {
        foreach (var row in MapFile.Rows("ranges")) Range(Looks[row[0]], MapFile.Number(row[1]), new(MapFile.Points(row[2])));
        foreach (var place in Noise.Lattice(MapData.Bounds, 30, scatter))
        {
            var region = Region.At(place);
            var radius = scatter.Range(7f, 21f);
            var odds = region == Region.Canyon ? 0.6f : region == Region.Desert ? 0.09f : 0;
            if (scatter.Chance(odds) && Settle(place, radius, 20, overlap: 1.15f)) Mesa(place, radius);
        }

        // Claimed last, so that peaks may lean on each other.
        foreach (var (place, radius) in standing) plan.Claim(place, radius * 0.85f);
    }

    /// <summary>The highest peaks pick their places first; lower ones fill the gaps and spread into foothills.</summary>
    void Range(Look look, float spread, Spline ridge)
    {
        var tries = (int)(ridge.Length * spread / 45);
        for (var i = 0; i < tries; i++)
        {
            var late = (float)i / tries;
            var radius = look.Radius * float.Lerp(1, 0.45f, late);
            var place = ridge.PointAt(scatter.Value) + scatter.Offset(spread * float.Lerp(0.6f, 1.1f, late));
            var height = radius * look.Steepness * scatter.Range(0.85f, 1.15f);
            if (Settle(place, radius, height, overlap: 0.62f)) Peak(place, radius, height, look, capped: late < 0.72f);
        }
    }

    bool Settle(Vector3 place, float radius, float height, float overlap)
    {
        if (standing.Exists(other => Vector3.Distance(other.Place, place) < (other.Radius + radius) * overlap)) return false;
        if (!plan.HasRoom(place, radius, height * 1.4f) || Distance.Foreignness(place) > 0.8f) return false;
        standing.Add((place, radius));
        return true;
    }

    void Peak(Vector3 place, float radius, float height, Look look, bool capped)
    {
        var turn = scatter.Value;
        var lean = scatter.Offset(radius * 0.14f);
        var foot = Ring(place, radius, turn, 0.14f, 0);
        var flank = Ring(place + lean / 2 + Vector3.UnitY * height * 0.3f, radius * 0.64f, turn + 0.5f, 0.16f, height * 0.07f);
        var neck = Ring(place + lean + Vector3.UnitY * height * 0.63f, radius * 0.33f, turn + 1, 0.14f, height * 0.08f);
        var summit = place + lean * 1.4f + Vector3.UnitY * height;
        var mesh = Shade(place, foot);
        Slope(mesh, foot, flank, Color.Lerp(look.Foot, Region.GroundAt(place), 0.3f));
        Slope(mesh, flank, neck, look.Flank.Muted(place));
        for (var i = 0; i < Sides; i++) mesh.Face(capped ? look.Cap : look.Flank.Lighter(0.12f), neck[i], neck[(i + 1) % Sides], summit);
    }

    void Mesa(Vector3 place, float radius)
    {
        var height = scatter.Range(12f, 18f);
        var foot = Ring(place, radius, scatter.Value, 0.2f, 0);
        var mesh = Shade(place, foot);
        var below = foot;
        (float Width, float Height, uint Color)[] strata =
            [(0.72f, 0.3f, 0xE3A36B), (0.68f, 0.58f, 0xC9683F), (0.67f, 0.72f, 0xEDB583), (0.63f, 1, 0xD27748)];
        foreach (var stratum in strata)
        {
            var above = Array.ConvertAll(foot, p => Vector3.Lerp(place, p, stratum.Width) + Vector3.UnitY * height * stratum.Height);
            for (var i = 0; i < Sides; i++)
                mesh.Face(Color.Hex(stratum.Color), below[i], below[(i + 1) % Sides], above[(i + 1) % Sides], above[i]);
            below = above;
        }
        mesh.Face(Color.Hex(0xEFA972), below);
    }

    /// <summary>Throws a shadow from this footprint and returns the mesh to build on.</summary>
    MeshBuilder Shade(Vector3 place, Vector3[] foot)
    {
        var thrown = Scenery.ShadowFall * Vector3.Distance(place, foot[0]) * 0.36f;
        return ground.At(place, Coats.Shade).Face(Scenery.ShadowColor, Array.ConvertAll(foot, p => p + thrown)).Use(Material.Default);
    }

    /// <summary>Joins a ring to the one above it, which is turned by half a side.</summary>
    void Slope(MeshBuilder mesh, Vector3[] below, Vector3[] above, Color color)
    {
        for (var i = 0; i < Sides; i++)
        {
            var next = (i + 1) % Sides;
            mesh.Face(color.Darker(scatter.Range(0, 0.05f)), below[i], below[next], above[i]);
            mesh.Face(color.Lighter(scatter.Range(0, 0.07f)), above[i], below[next], above[next]);
        }
    }

    /// <param name="turn">In sides, clockwise.</param>
    Vector3[] Ring(Vector3 centre, float radius, float turn, float roughness, float rise) => [.. Enumerable.Range(0, Sides).Select(i =>
    {
        var (sin, cos) = float.SinCosPi(2 * (i + turn) / Sides);
        return centre + new Vector3(sin, 0, cos) * radius * scatter.Range(1 - roughness * 1.5f, 1 + roughness / 2)
            + Vector3.UnitY * scatter.Range(-rise, rise);
    })];

    sealed record Look(float Radius, float Steepness, Color Foot, Color Flank, Color Cap);
}
