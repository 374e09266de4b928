/*
 * Raises peaks along the ridges of the map file and scatters mesas over canyon and desert. Raise
 * does the ranges first, then the mesas; Settle accepts or refuses a site, and Peak or Mesa builds
 * on it from six-cornered rings. Accepted sites gather in the standing list, which keeps mountains
 * apart from one another, while the site plan keeps them off ground claimed earlier. The peaks'
 * ground enters the plan at the end of Raise, so scenery that must avoid them has to be planted
 * afterwards.
 */
namespace Vandrel.Art;

/// <summary>The ranges and the desert's mesas, no two alike.</summary>
sealed class Mountains(AreaChunks foliage, SitePlan plan)
{
    const int Sides = 6;

    /// <summary>
    /// The keys are the names in the first column of the ranges table; an unknown one throws in
    /// Raise.
    /// </summary>
    static readonly Dictionary<string, Look> Looks = new()
    {
        ["Snowy"] = new(38, 1.4f, Color.Hex(0xA3ADAE), Color.Hex(0xA9B1C2), Color.White, CappedShare: 0.85f),
        ["Bare"] = new(27, 1.15f, Color.Hex(0xE2B47E), Color.Hex(0xD9A375), Color.Hex(0xF3D9B0)),
        ["Wooded"] = new(26, 1.3f, Color.Hex(0x7FC066), Color.Hex(0xB0BDB8), Color.Hex(0xF4F6F2)),
    };

    readonly Scatter scatter = new(2);
    readonly List<(Vector3 Place, float Radius)> standing = [];

    public void Raise()
    {
        foreach (var row in MapFile.Rows("ranges")) Range(Looks[row[0]], MapFile.Number(row[1]), new(MapFile.Points(row[2])));
        foreach (var place in Noise.Lattice(MapData.Bounds, 30, scatter))
        {
            var region = Region.At(place);
            var radius = scatter.Range(13f, 28f);
            var odds = region == Region.Canyon ? 0.9f : region == Region.Desert ? 0.14f : 0;
            // The chance is drawn before Settle is called, because a successful Settle records the
            // site and must be followed by building on it. An overlap of 1 keeps whole footprints
            // apart: radii of 20 and 15 need 35 between them.
            if (scatter.Chance(odds) && Settle(place, radius, 20, overlap: 1)) Mesa(place, radius);
        }

        // Claimed last, so that peaks may lean on each other.
        foreach (var (place, radius) in standing) plan.Claim(place, radius * 0.78f);
    }

    /// <summary>The highest peaks pick their places first; lower ones fill the gaps and spread into foothills.</summary>
    void Range(Look look, float spread, Spline ridge)
    {
        // One try for every 45 square units of length times spread: a ridge of 300 with a spread
        // of 30 gets 200 tries. Many of them may be refused.
        var tries = (int)(ridge.Length * spread / 45);
        for (var i = 0; i < tries; i++)
        {
            // Runs from 0 to just under 1. A Snowy range starts with radii of 38 near the ridge
            // and ends with about 17, strewn almost twice as widely.
            var late = (float)i / tries;
            var radius = look.Radius * float.Lerp(1, 0.45f, late);
            var place = ridge.PointAt(scatter.Value) + scatter.Offset(spread * float.Lerp(0.6f, 1.1f, late));
            var height = radius * look.Steepness * scatter.Range(0.85f, 1.15f);
            // An overlap of 0.52 lets neighbours run into each other: two peaks of radius 38 need
            // only 39.5 between them.
            if (Settle(place, radius, height, overlap: 0.52f)) Peak(place, radius, height, look, late < look.CappedShare);
        }
    }

    /// <summary>
    /// Records the site only on success. Sites in the standing list are compared here because the
    /// plan does not know the peaks yet.
    /// </summary>
    bool Settle(Vector3 place, float radius, float height, float overlap)
    {
        if (standing.Exists(other => Vector3.Distance(other.Place, place) < (other.Radius + radius) * overlap)) return false;
        if (!plan.HasRoom(place, radius, height * 1.1f) || Distance.Foreignness(place) > 0.8f) return false;
        standing.Add((place, radius));
        return true;
    }

    /// <summary>
    /// Stacks three rings at 0, 0.3 and 0.6 of the height and closes them with a summit. Each ring
    /// is turned half a side further than the one below, as Slope expects, and the lean grows with
    /// height.
    /// </summary>
    void Peak(Vector3 place, float radius, float height, Look look, bool capped)
    {
        var turn = scatter.Value;
        var lean = scatter.Offset(radius * 0.14f);
        var foot = Ring(place, radius, turn, 0.14f, 0);
        var flank = Ring(place + lean / 2 + Vector3.UnitY * height * 0.3f, radius * 0.6f, turn + 0.5f, 0.14f, height * 0.09f);
        var neck = Ring(place + lean + Vector3.UnitY * height * 0.6f, radius * 0.33f, turn + 1, 0.12f, height * 0.09f);
        var summit = place + lean * 1.4f + Vector3.UnitY * height;
        var mesh = Shade(place, foot);
        Slope(mesh, foot, flank, Color.Lerp(look.Foot, Region.GroundAt(place), 0.3f));
        Slope(mesh, flank, neck, look.Flank.Muted(place));
        var cap = capped ? look.Cap : look.Flank.Lighter(0.2f);
        for (var i = 0; i < Sides; i++) mesh.Face(cap, neck[i], neck[(i + 1) % Sides], summit);
    }

    /// <summary>
    /// The third, lower butte stands to the south, in front of the others, and only on wide sites.
    /// The ground is claimed at once, so the next mesa's HasRoom already sees it.
    /// </summary>
    void Mesa(Vector3 place, float radius)
    {
        // A broad table with a slim butte or two beside it, as the wind leaves them.
        var aside = new Vector3(scatter.Chance(0.5f) ? radius : -radius, 0, 0);
        var height = scatter.Range(13f, 18f);
        Butte(place - aside * 0.22f, radius * 0.8f, height);
        Butte(place + aside * 0.62f + scatter.Offset(radius * 0.12f), radius * 0.36f, height * scatter.Range(0.8f, 1.3f));
        if (radius > 16) Butte(place + aside * 0.25f - Vector3.UnitZ * radius * 0.6f, radius * 0.28f, height * 0.55f);
        plan.Claim(place, radius);
    }

    void Butte(Vector3 place, float radius, float height)
    {
        var foot = Ring(place, radius, scatter.Value, 0.24f, 0);
        var mesh = Shade(place, foot);
        var below = foot;
        (float Width, float Height, uint Color)[] strata =
            [(0.74f, 0.28f, 0xD9905C), (0.71f, 0.55f, 0xD2703F), (0.7f, 0.7f, 0xF7C895), (0.67f, 1, 0xD97A48)];
        foreach (var stratum in strata)
        {
            // Each stratum gives the top of its layer as shares of the foot ring and the full
            // height, not of the layer below. At a height of 15 the layers end at 4.2, 8.25, 10.5
            // and 15.
            var rise = Vector3.UnitY * height * stratum.Height;
            var above = Array.ConvertAll(foot, corner => Vector3.Lerp(place, corner, stratum.Width) + rise);
            for (var i = 0; i < Sides; i++)
                mesh.Face(Color.Hex(stratum.Color), below[i], below[(i + 1) % Sides], above[(i + 1) % Sides], above[i]);
            below = above;
        }
        mesh.Face(Color.Hex(0xE58652), below);
    }

    /// <summary>Throws a shadow from this footprint and returns the mesh to build on.</summary>
    MeshBuilder Shade(Vector3 place, Vector3[] foot)
    {
        // The first corner's distance stands for the size: at 20, the shadow shifts by 6 east and
        // 1.5 south.
        var thrown = Scenery.ShadowFall * Vector3.Distance(place, foot[0]) * 0.5f;
        return foliage.At(place, Coats.Shade)
            .Face(Scenery.ShadowColor, Array.ConvertAll(foot, corner => Vector3.Lerp(place, corner, 0.9f) + thrown))
            .Use(Material.Default);
    }

    /// <summary>Joins a ring to the one above it, which is turned by half a side.</summary>
    void Slope(MeshBuilder mesh, Vector3[] below, Vector3[] above, Color color)
    {
        for (var i = 0; i < Sides; i++)
        {
            // Wraps round, so that the last side joins the first corner.
            var next = (i + 1) % Sides;
            mesh.Face(color.Darker(scatter.Range(0, 0.05f)), below[i], below[next], above[i]);
            mesh.Face(color.Lighter(scatter.Range(0, 0.07f)), above[i], below[next], above[next]);
        }
    }

    /// <param name="turn">In sides, clockwise.</param>
    Vector3[] Ring(Vector3 centre, float radius, float turn, float roughness, float rise)
    {
        var ring = new Vector3[Sides];
        for (var i = 0; i < Sides; i++)
        {
            // One turn is 60 degrees, counted from north towards east.
            var (sin, cos) = float.SinCosPi(2 * (i + turn) / Sides);
            // Corners reach inwards more than outwards: a roughness of 0.14 gives 0.79 to 1.07 of
            // the radius.
            var reach = radius * scatter.Range(1 - roughness * 1.5f, 1 + roughness / 2);
            ring[i] = centre + new Vector3(sin * reach, scatter.Range(-rise, rise), cos * reach * 0.88f);
        }
        return ring;
    }

    /// <summary>
    /// Radius is that of a range's first tries, Steepness is height over radius, and CappedShare is
    /// the part of the tries, from the first, whose peaks wear the Cap colour.
    /// </summary>
    sealed record Look(float Radius, float Steepness, Color Foot, Color Flank, Color Cap, float CappedShare = 0.6f);
}
