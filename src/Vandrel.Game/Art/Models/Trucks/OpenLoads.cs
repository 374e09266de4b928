/*
 * Builds the cargo that rides openly on a truck: each public method appends one load's shapes to
 * the MeshBuilder it is given, taking what sizes it can from the Chassis. Coordinates are local to
 * the deck, with y starting at its base and +z towards the cab. Three loads begin with a shared
 * tray, whose side height sets where their cargo rests; the others lay their own bed. Shapes drawn
 * inside Painted use the livery material and so take the lane's colour, while the rest keep the
 * colours given here.
 */
using static Vandrel.Art.Decals;
using static Vandrel.Art.ModelColors;
using static Vandrel.Art.TruckParts;

namespace Vandrel.Art;

/// <summary>Loads that ride in the open.</summary>
static class OpenLoads
{
    /// <summary>
    /// Layers rise by 0.62 for planks 0.52 thick, which leaves a 0.1 gap. The remainder shifts
    /// planks back by 0.5, 0.8 or 1.1 in an order that changes with the layer, so the rear ends
    /// look uneven. The two straps reach 2.95, just above the top layer at 2.86.
    /// </summary>
    public static void Planks(MeshBuilder b, Chassis deck) => Tray(b, deck, 1.1f)
        .Repeat(3, (_, layer) => b.Repeat(3, (_, i) => b.Box(
            new(Spread(i, 3, 4.6f), 1.1f + layer * 0.62f, -0.5f - (i + layer * 2) % 3 * 0.3f),
            new(1.4f, 0.52f, deck.Length - 0.6f), Timber.Lighter((i + layer) % 2 * 0.25f))))
        .Repeat(2, (_, i) => b.Box(new(0, 1.1f, Spread(i, 2, 8) - 0.5f), new(4.7f, 1.85f, 0.35f), Charcoal));

    public static void Hay(MeshBuilder b, Chassis deck)
    {
        Tray(b, deck, 1)
            .Repeat(3, (_, i) => Bale(2.3f, Spread(i, 3, 9.3f) - 0.3f))
            .Repeat(2, (_, i) => Bale(4.4f, Spread(i, 2, 6.2f) - 0.3f));

        // The darker core is 0.08 longer at each end than the bale around it, otherwise its end
        // faces would be hidden inside.
        void Bale(float y, float z) => b
            .Rod(new(-2.6f, y, z), new(2.6f, y, z), 1.55f, Color.Hex(0xF5CE5A))
            .Rod(new(-2.68f, y, z), new(2.68f, y, z), 0.85f, Color.Hex(0xDDA93A), sides: 6);
    }

    public static void Crates(MeshBuilder b, Chassis deck)
    {
        Tray(b, deck, 0.6f).Repeat(2, (_, i) => Barrel(new(Spread(i, 2, 5), 0.6f, -3.8f), i == 0 ? Azure : Cherry));
        // Crate positions are fixed, not scaled to the deck. This one reaches z = 4.6 and the
        // tray's board begins at half the deck length less 0.4, so a deck shorter than 10 makes
        // them overlap.
        Crate(new(0, 0.6f, 2.7f), new(4.8f, 3.8f, 3.8f));
        Crate(new(0, 0.6f, -0.9f), new(4.8f, 2.6f, 2.8f));

        void Crate(Vector3 at, Vector3 size) => b.At(at, _ => b.Box(default, size, Timber)
            .Belt(0, size with { Y = 0.45f }, Bark).Belt(size.Y - 0.45f, size with { Y = 0.45f }, Bark)
            .OnFlanks(size.X / 2, Brace(size.Z / 2, size.Y), Bark));

        // Corners run round the outline of a slanting strip 0.6 wide. A crate 3.8 deep and high
        // gives (-1.9, 0), (-1.3, 0), (1.9, 3.8), (1.3, 3.8).
        static Vector2[] Brace(float z, float y) => [new(-z, 0), new(0.6f - z, 0), new(z, y), new(z - 0.6f, y)];

        void Barrel(Vector3 at, Color color) =>
            b.Cylinder(at, 1.15f, 2.6f, color).Cylinder(at + Vector3.UnitY, 1.22f, 0.6f, Snow);
    }

    public static void Tipper(MeshBuilder b, Chassis deck, Color heap)
    {
        // The casts round down, so a deck 10 long gets 4 ribs and 2 mounds; one shorter than 3.4
        // gets no mounds.
        var (rim, ribs, mounds) = (deck.Height * 0.68f, (int)(deck.Length / 2.2f), (int)(deck.Length / 3.4f));
        b.Painted(_ => b
                .Box(default, new(deck.Width - 0.6f, rim, deck.Length - 0.4f), Coat)
                .Box(new(0, rim, 0), new(deck.Width, 0.45f, deck.Length), Coat)
                .Wedge(new(0, rim, deck.Length / 2 - 0.2f), new(deck.Width, 1.3f, 0.4f), Coat)
                .Repeat(ribs, (_, i) =>
                    b.Box(new(0, 0, Spread(i, ribs, deck.Length)), new(deck.Width - 0.1f, rim, 0.5f), DarkCoat)))
            .Plate(new(0, rim + 0.45f + Lift, 0), new(deck.Width - 0.9f, deck.Length - 1), heap.Darker(0.15f))
            .Repeat(mounds, (_, i) => b.At(new(0, rim + 0.45f, Spread(i, mounds, deck.Length - 2.4f)),
                _ => b.Dome(default, 2.6f, 1.9f - i % 2 * 0.5f, heap, sides: 7), yaw: i * 40));
    }

    public static void Cars(MeshBuilder b, Chassis deck)
    {
        const float upper = 3;
        Color[] colors = [Cherry, Emerald, Snow, Gold];
        // Integer division picks the level and the remainder the place along it: car 3 stands at y
        // = 3 in the second place. The platform hangs below that height, its underside at 2.65,
        // and the posts end at 2.7 so that they meet it without a gap.
        b.Painted(_ => b.Box(new(0, upper - 0.35f, 0), new(deck.Width, 0.35f, deck.Length), Coat))
            .Posts(3, new(deck.Width - 0.6f, upper - 0.3f, deck.Length - 0.8f))
            .Repeat(4, (_, i) => b.At(new(0, i / 2 * upper, Spread(i % 2, 2, deck.Length)), _ => Car(b, colors[i])));
    }

    public static void Digger(MeshBuilder b, Chassis deck)
    {
        Vector2[] track = [new(-2.6f, 0), new(-3.2f, 0.7f), new(-2.6f, 1.4f), new(2.6f, 1.4f), new(3.2f, 0.7f), new(2.6f, 0)];
        Vector2[] arm = [new(0, 2.2f), new(-3.8f, 6.2f), new(-8, 2.2f), new(-7.5f, 1.7f), new(-3.8f, 4.7f), new(-1, 1.8f)];
        Vector2[] bucket = [new(-7.2f, 2.2f), new(-8.8f, 2), new(-9.2f, 0.9f), new(-8.4f, 0), new(-6.2f, 0)];
        // All parts of the digger are placed relative to a point 2.8 forward on the 0.2 thick bed.
        // Its steel flank plates sit at 2.7, half the track's width of 5.4, so the two must change
        // together.
        b.Painted(_ => b.Box(default, new(deck.Width, 0.2f, deck.Length), Coat)).At(new(0, 0.2f, 2.8f), _ => b
            .Profile(default, track, 5.4f, Rubber)
            .OnFlanks(new(2.7f, 0.45f, 0), 4.8f, 0.5f, Steel)
            .Bevelled(new(0, 1.5f, 0.6f), new(5, 1.8f, 5.6f), 0.3f, Gold)
            .At(new(1.1f, 3, -0.6f), _ => b.Bevelled(default, new(2.6f, 2.2f, 2.8f), 0.2f, Gold)
                .Belt(0.5f, new(2.6f, 1.2f, 2.8f), Glass))
            .Cylinder(new(-1.2f, 3.3f, 2.4f), 0.25f, 1.3f, Charcoal, sides: 5)
            .Profile(new(-0.9f, 0, 0), arm, 1.1f, Gold)
            .Profile(new(-0.6f, 0, 0), bucket, 2.8f, Slate));
    }

    /// <summary>
    /// One rod makes both wheels of an axle: it is 4 wide and the body 3.8, so only its ends show.
    /// The roof must stay below 2.65 to clear the upper platform in Cars.
    /// </summary>
    static void Car(MeshBuilder b, Color color) => b
        .Bevelled(new(0, 0.35f, 0), new(3.8f, 1.2f, 6), 0.25f, color)
        .Taper(new(0, 1.55f, -0.4f), new(3.3f, 0.85f, 3.6f), new(2.8f, 2.3f), Glass)
        .Plate(new(0, 2.4f + Lift, -0.4f), new(2.9f, 2.4f), color)
        .Repeat(2, (_, i) => b.Rod(new(-2, 0.6f, Spread(i, 2, 7.2f)), new(2, 0.6f, Spread(i, 2, 7.2f)), 0.65f, Rubber));

    /// <summary>Low sides, and a board that keeps the load off the cab.</summary>
    static MeshBuilder Tray(MeshBuilder b, Chassis deck, float sides) => b
        .Painted(_ => b.Box(default, new(deck.Width, sides, deck.Length), Coat)
            .Box(new(0, sides, deck.Length / 2 - 0.2f), new(deck.Width - 0.6f, 3 - sides, 0.4f), DarkCoat))
        .Plate(new(0, sides + Lift, 0), new(deck.Width - 0.7f, deck.Length - 0.7f), Bark);
}
