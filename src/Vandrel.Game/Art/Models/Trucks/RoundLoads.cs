/*
 * Builds cargo with round shapes, appending each load to the given MeshBuilder in the deck's own
 * space, where +z points to the cab. Tank, drum and silos are assembled from rods and cylinders
 * set end to end, while logs and pipes differ only in the numbers and colours they pass to one
 * stacking routine. Parts drawn inside Painted take the lane's colour.
 */
using static Vandrel.Art.Decals;
using static Vandrel.Art.ModelColors;
using static Vandrel.Art.TruckParts;

namespace Vandrel.Art;

/// <summary>Tanks, drums, logs and pipes.</summary>
static class RoundLoads
{
    public static void Tanker(MeshBuilder b, Chassis deck, Color shell)
    {
        // The straight shell stops 0.8 short of each end of the deck to leave room for the tapered
        // caps. A deck 6 wide gives a radius of 2.85 and an axis at 2.55, so the shell dips 0.3
        // below the deck's base.
        var (radius, end) = (deck.Width / 2 - 0.15f, deck.Length / 2 - 0.8f);
        var axis = radius - 0.3f;
        b.Rod(new(0, axis, -end), new(0, axis, end), radius, shell, sides: 12)
            .Repeat(2, (_, i) => b.At(new(0, axis, 0),
                _ => b.Rod(new(0, 0, end), new(0, 0, end + 0.8f), radius, shell, 12, endRadius: radius * 0.6f), yaw: i * 180))
            .Repeat(2, (_, i) => b.Cylinder(new(0, axis + radius - 0.3f, Spread(i, 2, end * 1.6f)), 0.9f, 0.8f, Slate, 6))
            .Painted(_ => b.Repeat(2, (_, i) => Strap(Spread(i, 2, end * 3.2f)))
                .Plate(new(0, axis + radius - 0.03f, 0), new(1.5f, end * 2), Coat)
                .OnFlanks(new(radius - 0.1f, axis - 0.7f, 0), end * 2, 1.4f, Coat))
            .OnFlanks(radius, [new(0, axis - 1), new(1, axis), new(0, axis + 1), new(-1, axis)], Amber);

        void Strap(float z) => b.Rod(new(0, axis, z - 0.45f), new(0, axis, z + 0.45f), radius + 0.1f, Coat, sides: 12);
    }

    /// <summary>
    /// The drum is stacked upright along its own y axis, then tipped to lie 11 degrees above level,
    /// rising to the rear. Each section starts where the last one ends (1.5, 2.8, 4.1, 5.5, 8.3),
    /// so changing one height means moving every section after it.
    /// </summary>
    public static void Mixer(MeshBuilder b, Chassis deck) => b
        .Box(new(0, 0, deck.Length / 2 - 0.9f), new(3.4f, 3.4f, 1.3f), Slate)
        .Taper(new(0, 0, 1.4f - deck.Length / 2), new(4, 3, 1.2f), new(2, 1), Slate)
        .Rod(new(0, 2.4f, 1 - deck.Length / 2), new(0, 0.9f, -0.6f - deck.Length / 2), 0.6f, Steel, sides: 5)
        .At(new(0, 2.5f, 3.8f), _ => b
            .Cylinder(default, 1.7f, 1.5f, Snow, sides: 10, topRadius: 2.8f)
            .Painted(_ => b.Cylinder(new(0, 1.5f, 0), 2.8f, 1.3f, Coat, sides: 10)
                .Cylinder(new(0, 4.1f, 0), 2.8f, 1.4f, Coat, sides: 10, topRadius: 2.3f))
            .Cylinder(new(0, 2.8f, 0), 2.8f, 1.3f, Snow, sides: 10)
            .Cylinder(new(0, 5.5f, 0), 2.3f, 2.8f, Snow, sides: 10, topRadius: 1.3f)
            .Cylinder(new(0, 8.3f, 0), 1.4f, 0.5f, Charcoal, sides: 10), pitch: -79);

    public static void Silos(MeshBuilder b, Chassis deck) => b
        .Repeat(3, (_, i) => b.At(new(0, 0, Spread(i, 3, deck.Length)), _ => b
            .Cylinder(default, 1.2f, 1.6f, Steel, sides: 10, topRadius: 2.6f)
            .Cylinder(new(0, 1.6f, 0), 2.6f, 2.6f, Cream, sides: 10)
            .Cylinder(new(0, 5.1f, 0), 0.8f, 0.4f, Slate, sides: 6)
            .Painted(_ => b.Cylinder(new(0, 4.2f, 0), 2.7f, 0.9f, Coat, sides: 10, topRadius: 1.1f))))
        .Painted(_ => b.Mirror(_ => b.Box(new(2.65f, 1.6f, 0), new(0.45f, 0.6f, deck.Length), Coat)))
        .Posts(4, new(5.3f, 1.6f, deck.Length - 0.5f));

    public static void Logs(MeshBuilder b, Chassis deck) => Stack(b, deck, [3, 3, 2], 0.92f, Bark, Timber);

    /// <summary>
    /// The dark core discs cover 0.78 of the radius, which makes solid cylinders look hollow.
    /// </summary>
    public static void Pipes(MeshBuilder b, Chassis deck) => Stack(b, deck, [2, 2], 1.35f, Chrome, Charcoal);

    /// <summary>Round things laid lengthwise between stakes, so many to a row.</summary>
    static void Stack(MeshBuilder b, Chassis deck, int[] rows, float radius, Color skin, Color core)
    {
        b.Painted(_ => b.Box(new(0, 0, deck.Length / 2 - 0.2f), new(deck.Width - 0.4f, deck.Height - 0.8f, 0.4f), Coat))
            .Posts(3, new(deck.Width - 0.5f, deck.Height - 0.8f, deck.Length * 0.7f));
        b.Repeat(rows.Length, (_, row) => b.Repeat(rows[row], (_, i) =>
        {
            var across = Spread(i, rows[row], rows[row] * 1.9f);
            // Rows are 1.75 radii apart, less than a full diameter, so they settle into each
            // other. Logs of radius 0.92 have their centres at about 0.85, 2.46 and 4.07.
            var front = new Vector3(across * radius, (0.92f + row * 1.75f) * radius, deck.Length / 2 - 0.6f);
            // Fronts are flush, 0.2 behind the board, so the extra 0, 0.25 or 0.5 shows only at
            // the rear, by up to 0.4 past the deck.
            var length = deck.Length - 0.7f + (i + row * 2) % 3 * 0.25f;
            b.At(front, _ => b.Cylinder(default, radius, length, skin.Lighter((i + row) % 2 * 0.12f))
                .Disc(new(0, length + Lift, 0), radius * 0.78f, core, sides: 8), pitch: -90);
            // The front end needs its own disc, pitched the other way, to face forwards.
            b.At(front, _ => b.Disc(new(0, Lift, 0), radius * 0.78f, core, sides: 8), pitch: 90);
        }));
    }
}
