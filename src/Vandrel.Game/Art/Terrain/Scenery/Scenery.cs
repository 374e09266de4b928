/*
 * Covers the land that cities, roads and mountains have left free. Plant works from the most
 * particular things to the commonest: sights, fields, ponds, woods, then lone plants. What is
 * placed claims its ground in the shared site plan, so a later step yields to an earlier one and
 * changing the order changes the map. Grow asks the plan for room before it calls Put, whereas Put
 * and Sight place without asking.
 */
namespace Vandrel.Art;

/// <summary>Fills the free land with fields, ponds, woods and lone plants.</summary>
sealed class Scenery(AreaChunks foliage, SitePlan plan)
{
    public static readonly Color ShadowColor = Color.Hex(0x14383C, 0.17f);
    /// <summary>
    /// The shift for a radius of 1, towards east and a little south; Mountains uses it too.
    /// </summary>
    public static readonly Vector3 ShadowFall = new(0.6f, 0, -0.15f);

    const float FieldSpacing = 17;

    /// <summary>
    /// Woods and lone plants run on beyond the map's bounds, where fields and ponds stop.
    /// </summary>
    static readonly Rect Planted = MapData.Bounds.Grow(240);
    static readonly Color[] Crops =
        Array.ConvertAll<uint, Color>([0xF3D669, 0xEBC354, 0x86C655, 0xDCE688, 0xF7CE8C, 0x74BD58], crop => Color.Hex(crop));

    readonly Scatter scatter = new(3);

    public void Plant()
    {
        foreach (var row in MapFile.Rows("sights"))
            foreach (var place in MapFile.Points(row[1])) Sight(Props.Sights[row[0]], place);
        // ToList finishes the tests before the first field claims its ground; otherwise a field
        // could rule out its neighbours.
        var fields = Noise.Lattice(MapData.Bounds, FieldSpacing, scatter, jitter: 0).Select(Surveyed).Where(IsArable).ToList();
        fields.ForEach(Field);
        foreach (var place in Noise.Lattice(MapData.Bounds, 36, scatter)) Pond(place);
        foreach (var place in Noise.Lattice(Planted, 9.5f, scatter)) Wood(place);
        foreach (var place in Noise.Lattice(Planted, 27, scatter)) Loner(place);
    }

    /// <summary>Bends the survey grid gently, so that the fields' hedges are not ruled across the continent.</summary>
    static Vector3 Surveyed(Vector3 place) =>
        place + new Vector3(MathF.Sin(place.Z / 110) * 26, 0, MathF.Sin(place.X / 130) * 24);

    /// <summary>
    /// The table's place is taken as it is, without a test for room or dry land, so a boat can lie
    /// on water.
    /// </summary>
    void Sight(Prop prop, Vector3 place)
    {
        foliage.At(place, Material.Default).Append(prop.Mesh, place, scatter.Range(-30f, 30f));
        plan.Claim(place, prop.Radius);
    }

    /// <summary>
    /// The shift by 900 reads the noise elsewhere than Wood does, so that fields do not follow the
    /// pattern of the woods.
    /// </summary>
    bool IsArable(Vector3 place) => plan.HasRoom(place, 8.5f)
        && Noise.At(place + new Vector3(900), 52) < Region.At(place).Farms && Distance.Foreignness(place) < 0.1f;

    void Field(Vector3 place)
    {
        if (scatter.Chance(0.03f))
        {
            Put(Props.Farm, place, 1);
            return;
        }
        // Toned down to the land around them, so that trucks and cities are the brightest things on the map.
        var crop = Color.Lerp(scatter.Pick(Crops), Region.GroundAt(place), 0.4f);
        // These are the slopes of the bend in Surveyed, so its numbers must change together with
        // these. The half side of 7.8 makes a field 15.6 wide on a grid of 17, which leaves strips
        // for hedges.
        var east = new Vector3(1, 0, MathF.Cos(place.X / 130) * 24 / 130) * 7.8f;
        var north = new Vector3(MathF.Cos(place.Z / 110) * 26 / 110, 0, 1) * 7.8f;
        // The minus keeps the corners of a strip running the same way round in both cases, so that
        // its face still looks up.
        var (along, across) = scatter.Chance(0.5f) ? (north, east) : (east, -north);
        var mesh = foliage.At(place, Coats.Fields);
        Strip(-1, 1, crop);
        // Three furrows, from -0.72, -0.15 and 0.42, where -1 and 1 are the field's edges.
        for (var furrow = -0.72f; furrow < 0.7f; furrow += 0.57f) Strip(furrow, furrow + 0.28f, crop.Darker(0.06f));
        plan.Claim(place, 8);

        void Strip(float from, float to, Color color)
        {
            var (left, right) = (place + across * from, place + across * to);
            mesh.Face(color, left - along, left + along, right + along, right - along);
        }
    }

    void Pond(Vector3 place)
    {
        var region = Region.At(place);
        var radius = scatter.Range(8f, 14f);
        var odds = region == Region.Wetland ? 0.75f : region == Region.Forest ? 0.07f : 0;
        if (!scatter.Chance(odds) || !plan.HasRoom(place, radius * 1.3f)) return;
        Vector3[] pools = [place, place + scatter.Offset(radius * 0.7f), place + scatter.Offset(radius * 0.7f)];
        var mesh = foliage.At(place, Coats.Fields);
        // The banks are laid before any water, so that one pool's bank does not cut across the
        // next pool.
        foreach (var pool in pools) mesh.Disc(pool, radius * 0.62f + 1.5f, Region.GroundAt(place).Darker(0.12f), 8);
        foreach (var pool in pools) mesh.Disc(pool, radius * 0.62f, Color.Hex(0x6CCBDD), 8);
        if (region == Region.Wetland) Put(Plants.Reeds, place + new Vector3(radius * 0.6f, 0, -radius * 0.3f), 1);
        plan.Claim(place, radius);
    }

    void Wood(Vector3 place)
    {
        var openness = Noise.At(place, 36) * 0.75f + Noise.At(place, 17) * 0.25f;
        // Forest has the largest share of woods, so nothing grows above it in any region. A region
        // with a larger share would be cut off here.
        if (openness > Region.Forest.Woods || !plan.HasRoom(place, 3)) return;
        // The region is read a little way off, which frays the border between two kinds of wood.
        var region = Region.At(place + scatter.Offset(25));
        // In Forest at home, an openness of 0.4 leaves a depth of 0.12, which adds 0.24 to the
        // scale. Trees thus grow taller towards the middle of a wood.
        var depth = region.Woods * (1 - MathF.Sqrt(Distance.Foreignness(place)) * 0.8f) - 0.06f - openness;
        if (depth > 0) Grow(scatter.Pick(region.Trees), place, scatter.Range(0.8f, 1.1f) + MathF.Min(depth * 2, 0.25f));
    }

    void Loner(Vector3 place)
    {
        var region = Region.At(place);
        var odds = region.Woods == 0 ? 0.68f : 0.46f;
        if (!scatter.Chance(odds * (1 - Distance.Foreignness(place)))) return;
        Grow(scatter.Pick(region.Loners), place, scatter.Range(0.8f, 1.2f));
    }

    void Grow(Prop prop, Vector3 place, float scale)
    {
        // Only 0.8 of the radius must be free, so crowns may touch. The height counts too, as tall
        // things could hide what lies north.
        if (plan.HasRoom(place, prop.Radius * scale * 0.8f, prop.Mesh.Bounds.Max.Y * scale)) Put(prop, place, scale);
    }

    void Put(Prop prop, Vector3 place, float scale)
    {
        var radius = prop.Radius * scale;
        foliage.At(place, Coats.Shade)
            .Disc(place + ShadowFall * radius, radius * 1.05f, ShadowColor, 5)
            .Append(prop.Mesh, place, scatter.Range(-40f, 40f), scale);
        // The small claim lets plants crowd together: a pine of radius 4.2 takes only 1.26.
        plan.Claim(place, radius * 0.3f);
    }
}
