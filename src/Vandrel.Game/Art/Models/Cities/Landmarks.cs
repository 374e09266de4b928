/*
 * Models the centrepieces of the large cities out of simple solids. LargeCities keeps each public
 * method as the landmark of a city's style and runs it inside a transform that shifts and scales
 * it, so coordinates here are local: the ground is y = 0, and -z is south, towards the viewer.
 * Pond or Green lays the ground and hands the builder back for the chain to go on, while BigWheel
 * lays its own sand. FlourMill and BigWheel share Wheel, which leaves the spoke ends to a
 * callback. Nothing is kept between calls except in the builder.
 */
using static Vandrel.Art.Decals;
using static Vandrel.Art.ModelColors;

namespace Vandrel.Art;

/// <summary>The landmarks of the large cities, each about 18 units across and facing south.</summary>
static class Landmarks
{
    public static void TorchStatue(MeshBuilder b)
    {
        var copper = Color.Hex(0x62D2B0);
        // The second slab is turned by 45 degrees, which makes a star of eight points. It is also
        // 0.1 taller, as two tops at one height would flicker where they overlap. The five rays of
        // the crown come out at -68, -34, 0, 34 and 68 degrees.
        Pond(b).Repeat(2, (_, i) => b.At(default, _ => b.Box(default, new(8, 1.3f + i * 0.1f, 8), Sand), yaw: i * 45))
            .Taper(new(0, 1.4f, 0), new(5, 4.6f, 5), new(3.9f, 3.9f), Cream)
            .Box(new(0, 6, 0), new(4.8f, 0.7f, 4.8f), Sand)
            .Cylinder(new(0, 6.7f, 0), 2.2f, 8, copper, sides: 7, topRadius: 1.5f)
            .Ball(new(0, 15.9f, 0), 1.35f, copper)
            .Repeat(5, (_, i) =>
                b.At(new(0, 16.2f, -0.3f), _ => b.Cone(new(0, 0.8f, 0), 0.45f, 2, copper, sides: 3), roll: Spread(i, 5, 170)))
            .Rod(new(-1.2f, 13.6f, 0), new(-3, 19.4f, 0), 0.75f, copper, sides: 5, endRadius: 0.5f)
            .Cylinder(new(-3, 19.2f, 0), 0.5f, 0.9f, copper, sides: 6, topRadius: 1.1f)
            .Ball(new(-3, 21.2f, 0), new Vector3(1, 1.6f, 1), Gold, sides: 5)
            .At(new(1.8f, 11, -1), _ => b.Box(default, new(1.5f, 2.7f, 0.7f), copper.Lighter(0.3f)), roll: -15);
    }

    public static void FlourMill(MeshBuilder b)
    {
        // Walls, window bands, mullions and roof height all derive from this size. The bands start
        // at 1.4, 3.8, 6.2 and 8.6 and are 1.3 high, so the last ends at 9.9, under the eaves at
        // 11. A lower mill needs fewer floors.
        var mill = new Vector3(7, 11, 6);
        // The wheel's hub is as high as its radius, 4, so the rim just meets the pond and the
        // lowest paddles dip under it. Its centre at z = -3 keeps the paddles, 2.2 wide, clear of
        // the front wall at -1.5.
        Pond(b).At(new(-3, 0, 1.5f), _ => b.Walls(mill, Brick)
                .Repeat(4, (_, floor) => b.Glazing(1.4f + floor * 2.4f, mill with { Y = 1.3f }, Lamp))
                .Mullions(mill, 2, 0.7f, Brick)
                .Roof(new(0, mill.Y, 0), new(7.8f, 3, 6.8f), Slate))
            .Repeat(2, (_, i) => b.Cylinder(new(2.8f + i * 3.9f, 0, 2), 2.2f, 15 - i * 3, Cream)
                .Dome(new(2.8f + i * 3.9f, 15 - i * 3, 2), 2.2f, 1.8f, Cherry))
            .At(new(1, 4, -3), _ => Wheel(b, 4, 8, Bark, (_, _) => b.Box(new(0, -0.6f, 0), new(0.5f, 1.5f, 2.2f), Timber)));
    }

    /// <summary>
    /// Two balls of different orange, 0.9 to either side of the middle, leave a crease between
    /// them. The column ends at 9.5 and the stalk starts at 18, both inside the balls, so no gap
    /// shows.
    /// </summary>
    public static void PeachTower(MeshBuilder b) => Green(b)
        .Cylinder(default, 3, 2.5f, Snow, topRadius: 1.4f)
        .Cylinder(new(0, 2.5f, 0), 1.4f, 7, Snow)
        .Ball(new(-0.9f, 13.5f, 0), new Vector3(4.8f, 5.3f, 5.2f), Color.Hex(0xFFA25E), sides: 10)
        .Ball(new(0.9f, 13.5f, 0), new Vector3(4.8f, 5.3f, 5.2f), Color.Hex(0xFF8261), sides: 10)
        .Rod(new(0, 18, 0), new(-0.5f, 20.6f, 0), 0.45f, Bark, sides: 4)
        .At(new(2.6f, 19.8f, -0.5f), _ => b.Ball(default, new Vector3(3, 0.6f, 1.6f), Emerald), roll: 15);

    public static void PaddleSteamer(MeshBuilder b)
    {
        // Corners as (x, z), with the bow at z = 9.5 and a straight stern at -6.5, just ahead of
        // the paddle wheel's axle at -7.6.
        Vector2[] hull = [new(-2.9f, -6.5f), new(-2.9f, 5), new(0, 9.5f), new(2.9f, 5), new(2.9f, -6.5f)];
        // The hull lies along z, so a turn of 108 degrees shows the viewer its side. Decks follow
        // every 2.4 units, which is a saloon's 2 plus its roof of 0.4; change one and the other
        // must follow. The white rod is 0.2 longer than the red wheel at each end, or its hub
        // would be hidden.
        Pond(b).At(default, _ => b
            .Extrude(default, hull, 1.6f, Timber, Charcoal)
            .Repeat(3, (_, deck) =>
                b.At(new(0, 1.6f + deck * 2.4f, -0.8f), _ => Saloon(new(4.8f - deck * 0.6f, 2, 10.5f - deck * 2.8f))))
            .Mirror(_ => b.Cylinder(new(1.3f, 4, 3.6f), 0.7f, 8.5f, Charcoal, sides: 6)
                .Cylinder(new(1.3f, 12.2f, 3.6f), 0.7f, 1, Gold, sides: 6, topRadius: 1.15f))
            .Rod(new(-2.6f, 2.6f, -7.6f), new(2.6f, 2.6f, -7.6f), 2.8f, Cherry)
            .Rod(new(-2.8f, 2.6f, -7.6f), new(2.8f, 2.6f, -7.6f), 1, Snow, sides: 6)
            .Repeat(2, (_, i) => b.Ball(new(0, 15 + i * 1.8f, 2.6f - i * 2.6f), 1.3f + i * 0.5f, Snow)), yaw: 108);

        // Draws around the current origin, so it has to run inside the At that lifts it to its
        // deck. Only the top deck, 4.9 long, falls under 6 and gets the red roof.
        void Saloon(Vector3 size) => b.Box(default, size, Snow)
            .Belt(0.6f, size with { Y = 0.9f }, Glass).Mullions(size, 4, 0.5f, Snow)
            .Box(new(0, size.Y, 0), new(size.X + 1, 0.4f, size.Z + 1), size.Z < 6 ? Cherry : Cream);
    }

    public static void GoldenDome(MeshBuilder b)
    {
        // The front wall is at z = -3. The columns stand before it at -4.4, and the gable above
        // them spans both. The glass band is 0.1 wider than the drum, or the drum would swallow
        // it.
        var hall = new Vector3(15, 5, 6);
        Green(b).Walls(hall, Snow).Glazing(1.3f, hall with { Y = 2.4f }, Glass).Mullions(hall, 7, 0.8f, Snow)
            .Taper(new(0, 5, 0), new(15.6f, 1, 6.6f), new(13.5f, 4.5f), Steel)
            .Repeat(4, (_, i) => b.Box(new(Spread(i, 4, 6.4f), 0, -4.4f), new(0.8f, 5, 0.8f), Snow))
            .Taper(new(0, 5, -3), new(7, 2.2f, 4.2f), new(0, 4.2f), Cream)
            .Cylinder(new(0, 6, 0), 3.2f, 5, Snow, sides: 10)
            .Cylinder(new(0, 8.4f, 0), 3.3f, 1.4f, Glass, sides: 10)
            .Dome(new(0, 11, 0), 3.6f, 4.6f, Gold, sides: 10)
            .Cylinder(new(0, 15.2f, 0), 0.8f, 1.6f, Snow, sides: 5)
            .Cone(new(0, 16.8f, 0), 1, 2.4f, Gold, sides: 5);
    }

    /// <summary>
    /// Seven steps of 51.4 degrees make a full turn. As seven is odd, the second round swaps the
    /// two pitches: lamps 0 and 7 share a direction but sit at 30 and 60 degrees.
    /// </summary>
    public static void GlobeTower(MeshBuilder b) => Green(b)
        .Cylinder(default, 4, 1.6f, Chrome, topRadius: 3.4f)
        .Repeat(3, (_, i) => b.At(default, _ => b.Cylinder(new(0, 1.6f, 1.2f), 0.95f, 15, Cream, sides: 5), yaw: i * 120))
        .Ball(new(0, 19.5f, 0), 4.6f, Color.Hex(0x3D6FD0), sides: 10)
        .Cylinder(new(0, 19, 0), 4.8f, 1, Gold, sides: 10)
        .Repeat(14, (_, i) => b.At(new(0, 19.5f, 0),
            _ => b.Pyramid(new(0, 4.2f, 0), new(1, 0.9f, 1), Lamp), yaw: i * 51.4f, pitch: 30 + i % 2 * 30));

    public static void BigWheel(MeshBuilder b)
    {
        // Ten spokes go twice through these five, so opposite cabins match.
        Color[] cabins = [Snow, Gold, Azure, Emerald, Pink];
        // The supports stand behind the wheel and meet the end of its axle at z = 2.8, leaving the
        // view from the south open. The gold tip is 2.9 wide where the pyramid has narrowed to
        // about 2.7, so it covers the stone.
        b.Disc(new(0, Lift, 0), 9.5f, Sand, sides: 16)
            .Mirror(_ => b.Rod(new(4, 0, 3.2f), new(0, 11, 2.8f), 0.55f, Slate, sides: 4))
            .At(new(0, 11, 2), _ => Wheel(b, 8, 10, Cherry, (_, i) => b.Box(new(0, -1, 0), new(2.1f), cabins[i % cabins.Length])))
            .At(new(2.5f, 0, -4.5f), _ => b.Pyramid(default, new(8, 6, 8), Charcoal)
                .Pyramid(new(0, 4, 0), new(2.9f, 2.2f, 2.9f), Gold), yaw: 25)
            .Cylinder(new(-5, 2 * Lift, -4.5f), 2.6f, 0.5f, Water)
            .Cone(new(-5, 0.5f, -4.5f), 0.8f, 3.4f, Snow);
    }

    /// <summary>
    /// The legs lean in up to 12 and spread again to 18, ending inside the saucer. From 17.4 up,
    /// each layer starts where the last one ends: 18.8, 20.1, 21.7.
    /// </summary>
    public static void SaucerTower(MeshBuilder b) => Green(b)
        .Repeat(3, (_, i) => b.At(default, _ => b
            .Rod(new(0, 0, 3.6f), new(0, 12, 0.8f), 0.8f, Snow, sides: 4, endRadius: 0.55f)
            .Rod(new(0, 12, 0.8f), new(0, 18, 2.4f), 0.55f, Snow, sides: 4), yaw: i * 120))
        .Cylinder(default, 0.8f, 18, Steel, sides: 5)
        .Cylinder(new(0, 5.5f, 0), 3, 0.6f, Snow)
        .Cylinder(new(0, 17.4f, 0), 2.6f, 1.4f, Snow, sides: 12, topRadius: 5.4f)
        .Cylinder(new(0, 18.8f, 0), 4.5f, 1.3f, Glass, sides: 12)
        .Cylinder(new(0, 20.1f, 0), 5, 1.6f, Amber, sides: 12, topRadius: 1.4f)
        .Cone(new(0, 21.7f, 0), 0.7f, 4.5f, Snow, sides: 4);

    /// <summary>
    /// The rim starts at the radius where the water ends, so both can lie at one height without
    /// overlapping.
    /// </summary>
    static MeshBuilder Pond(MeshBuilder b) => b
        .Disc(new(0, Lift, 0), 9.6f, Water, sides: 16)
        .Ring(new(0, Lift, 0), 9.6f, 10.2f, Snow, 16);

    /// <summary>
    /// The path lies one Lift above the lawn and runs south from the middle, from z = -0.5 to -9.5.
    /// </summary>
    static MeshBuilder Green(MeshBuilder b) => b
        .Disc(new(0, Lift, 0), 9.6f, Lawn, sides: 16)
        .Plate(new(0, 2 * Lift, -5), new(2.6f, 9), Cream)
        .Shadow(new(1, 0, 0), new(9));

    /// <summary>An upright wheel around the origin, with something at the end of each spoke.</summary>
    static void Wheel(MeshBuilder b, float radius, int spokes, Color color, Action<MeshBuilder, int> tip) => b
        .Rod(new(0, 0, -0.8f), new(0, 0, 0.8f), radius / 7, Gold, sides: 6)
        .At(default, _ => b.Ring(default, radius - 0.8f, radius, color, spokes * 2), pitch: -90)
        .Repeat(spokes, (_, i) => b.At(default,
            _ => b.OnBack(default, 0.45f, radius, color).At(new(0, radius, 0), _ => tip(b, i)), roll: i * 360f / spokes));
}
