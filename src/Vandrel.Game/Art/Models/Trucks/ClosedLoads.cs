/*
 * Builds the closed loads, each on a deck whose top middle is the origin, with z forward and the
 * cab ahead. Most start from the local Box, which makes walls, rear doors and a roof stripe, and
 * then lay flat decals on the flanks. Whatever is drawn inside Painted belongs to the lane's
 * colour. Decals that cover others are moved out by Lift, so that they don't lie in the same
 * plane.
 */
using static Vandrel.Art.Decals;
using static Vandrel.Art.ModelColors;
using static Vandrel.Art.TruckParts;

namespace Vandrel.Art;

/// <summary>Loads with walls and a roof. Each carries the lane's colour on top, which is what the map shows of it.</summary>
static class ClosedLoads
{
    /// <summary>
    /// Suits a deck 3.2 high with at least one axle: the roof is at 0.6 + 3.2 = 3.8, and the rack
    /// and parcels on it use that 3.8 as a fixed number.
    /// </summary>
    public static void PanelVan(MeshBuilder b, Chassis deck)
    {
        var (width, length) = (deck.Width + 0.1f, deck.Length + 0.1f);
        // The painted skirt reaches from 1.9 below the deck to 0.6 above it, where the white body
        // starts. The extra 0.1 in width puts it just outside the deck's own sides.
        b.Painted(_ => b.Box(new(0, -1.9f, 0), new(width, 2.5f, length), Coat))
            .Bevelled(new(0, 0.6f, 0), new(width, deck.Height, length), 0.45f, Snow)
            .At(new(0, -3.3f, length / 2), _ => b.WheelArch(-deck.Axles[0], width))
            .Mirror(_ => b.OnBack(new(1.2f, 1.4f, -length / 2), 1.8f, 1.4f, Glass))
            .Bevelled(new(0.5f, 3.8f, 1), new(2.4f, 1.3f, 2.6f), 0.1f, Timber)
            .Bevelled(new(-0.6f, 3.8f, -1.6f), new(2, 0.9f, 1.9f), 0.1f, Timber.Lighter(0.25f))
            .Mirror(_ => b.Box(new(2, 3.8f, 0), new(0.25f, 0.4f, length - 1.4f), Slate));
        Parcel(b, width / 2, 1.1f, 1.8f);
    }

    public static void ParcelBox(MeshBuilder b, Chassis deck)
    {
        Box(b, deck, Snow).Painted(_ => b.OnFlanks(new(deck.Width / 2, 0.35f, 0), deck.Length, 0.6f, Coat));
        Parcel(b, deck.Width / 2, 1.3f, 2);
    }

    /// <summary>
    /// Each arrow is a lower half that leans forward and an upper half that leans back, in two
    /// tones. It reaches from z - 0.7 to z + 2, so the 0.6 taken off z roughly centres the row.
    /// </summary>
    public static void ExpressBox(MeshBuilder b, Chassis deck) => Box(b, deck, Snow).Painted(_ => b.Repeat(3, (_, i) =>
    {
        var z = Spread(i, 3, 7.2f) - 0.6f;
        b.OnFlanks(deck.Width / 2, [new(z - 0.7f, 0.7f), new(z + 0.7f, 0.7f), new(z + 2, 2.2f), new(z + 0.6f, 2.2f)], DarkCoat)
            .OnFlanks(deck.Width / 2, [new(z + 0.6f, 2.2f), new(z + 2, 2.2f), new(z + 0.7f, 3.7f), new(z - 0.7f, 3.7f)], Coat);
    }));

    public static void SunsetBox(MeshBuilder b, Chassis deck)
    {
        Color[] sky = [Color.Hex(0x7A4FC9), Cherry, Amber];
        // A half sun stands above three stripes at heights 0.3, 0.95 and 1.6, each 2.6 shorter
        // than the one below.
        Box(b, deck, Cream)
            .OnFlanks(deck.Width / 2, [.. Enumerable.Range(0, 9).Select(SunRim)], Gold)
            .Repeat(sky.Length, (_, i) =>
                b.OnFlanks(new(deck.Width / 2, 0.3f + i * 0.65f, 0), deck.Length - i * 2.6f, 0.5f, sky[i]));

        // Nine points over half a circle of radius 2.4: i = 0 gives (2.4, 2.25), i = 4 the top at
        // (0, 4.65), and i = 8 gives (-2.4, 2.25).
        static Vector2 SunRim(int i) => new(2.4f * float.CosPi(i / 8f), 2.25f + 2.4f * float.SinPi(i / 8f));
    }

    /// <summary>
    /// The peaks are lifted over the ribs. The cooling unit sticks out 0.5 ahead of the front wall,
    /// which the trailer's gap of 0.6 leaves room for; a smaller gap would push it into the cab.
    /// </summary>
    public static void Refrigerated(MeshBuilder b, Chassis deck) => Box(b, deck, Chrome)
        .Repeat(5, (_, i) => b.OnFlanks(new(deck.Width / 2, 1.6f + i * 0.7f, 0), deck.Length - 0.6f, 0.14f, Steel))
        .Painted(_ => b.OnFlanks(new(deck.Width / 2, 0.4f, 0), deck.Length, 0.8f, Coat))
        .OnFlanks(deck.Width / 2 + Lift, [new(-4.6f, 1.2f), new(1.6f, 1.2f), new(0.4f, 4.2f), new(-3, 4.2f)], Slate)
        .OnFlanks(deck.Width / 2 + Lift, [new(1, 1.2f), new(4.8f, 1.2f), new(3.7f, 3.1f), new(2.2f, 3.1f)], Slate)
        .Bevelled(new(0, deck.Height - 1.2f, deck.Length / 2 - 0.5f), new(3.8f, 1.8f, 2), 0.25f, Snow)
        .OnFront(new(0, deck.Height - 0.7f, deck.Length / 2 + 0.5f), 2.8f, 0.8f, Slate);

    /// <summary>
    /// The lower height applies to this box alone and makes room for the gear on top. The dome and
    /// the mast stand at the same 4.6, so these numbers must change together.
    /// </summary>
    public static void RadarBox(MeshBuilder b, Chassis deck) => Box(b, deck with { Height = 4.6f }, Slate)
        .OnFlanks(deck.Width / 2, [new(-0.8f, 1.7f), new(5.8f, 3.9f), new(-0.8f, 3.5f)], Gold)
        .OnFlanks(deck.Width / 2, [new(-5.8f, 0.6f), new(0.8f, 1), new(0.8f, 2.8f)], Gold)
        .Dome(new(0, 4.6f, 3.6f), 1.7f, 1.7f, Snow)
        .Cone(new(0, 4.6f, -3.4f), 0.9f, 1.9f, Steel)
        .At(new(0, 6, -3.4f), _ => b.Cylinder(default, 0.6f, 0.8f, Steel.Lighter(0.3f), sides: 10, topRadius: 2.3f)
            .Cone(new(0, 0.8f, 0), 0.35f, 1.5f, Cherry, sides: 4), yaw: 20, pitch: 40);

    /// <summary>
    /// Nine strips fill the length without gaps. Even ones take the lighter coat, so both ends
    /// match.
    /// </summary>
    public static void Curtains(MeshBuilder b, Chassis deck) => Box(b, deck, Snow).Painted(_ => b.Repeat(9, (_, i) =>
        b.OnFlanks(new(deck.Width / 2, 0.2f, Spread(i, 9, deck.Length - 0.8f)), (deck.Length - 0.8f) / 9, deck.Height - 0.9f,
            i % 2 == 0 ? Coat : DarkCoat)))
        .OnFlanks(deck.Width / 2 + Lift, [new(-3.6f, 1), new(1.4f, 1), new(-1.1f, 3.7f)], Snow)
        .OnFlanks(deck.Width / 2 + Lift, [new(0.4f, 1), new(3.8f, 1), new(1.9f, 2.9f)], Snow);

    /// <summary>
    /// The factor 1.25 is 5 / 4: it gives the five posts the same spacing as the four columns of
    /// openings, 3.45 on a deck of 14.4, so that the posts fall between and at the ends of them.
    /// </summary>
    public static void Livestock(MeshBuilder b, Chassis deck) => Box(b, deck, Color.Hex(0xC2604A))
        .Repeat(3, (_, row) => b.Repeat(4, (_, i) =>
            b.OnFlanks(new(deck.Width / 2, 1.3f + row * 1.15f, Spread(i, 4, deck.Length - 0.6f)), 2.7f, 0.55f, Rubber)))
        .Repeat(5, (_, i) =>
            b.OnFlanks(new(deck.Width / 2, 0, Spread(i, 5, (deck.Length - 0.6f) * 1.25f)), 0.4f, deck.Height - 0.3f, Cream));

    public static void Tarpaulin(MeshBuilder b, Chassis deck)
    {
        b.Painted(_ => b.Box(default, new(deck.Width, 1.4f, deck.Length), Coat))
            .OnFlanks(new(deck.Width / 2, 0.6f, 0), deck.Length, 0.14f, Charcoal);
        // One long hoop is the cover itself; the four short painted ones are 0.08 larger, so they
        // stand out from it like ribs.
        Hoop(0, deck.Length - 0.2f, 0, Cream);
        b.Painted(_ => b.Repeat(4, (_, i) => Hoop(Spread(i, 4, deck.Length * 1.2f), 0.45f, 0.08f, Coat)));

        // Profile draws its outline along the truck, so the yaw of 90 turns the arch across it and
        // makes length run from front to back. The arch starts at 1.4, on top of the painted side
        // boards. Half the deck's width has to exceed 1.6, or the flat top would be wider than the
        // walls.
        void Hoop(float z, float length, float grown, Color color)
        {
            var (x, y) = (deck.Width / 2 - 0.1f + grown, deck.Height + grown);
            Vector2[] arch = [new(-x, 1.4f), new(-x, y - 1.3f), new(-1.6f, y), new(1.6f, y), new(x, y - 1.3f), new(x, 1.4f)];
            b.At(new(0, 0, z), _ => b.Profile(default, arch, length, color), yaw: 90);
        }
    }

    /// <summary>
    /// One container for each colour, sharing the deck's length evenly.
    /// </summary>
    public static void Containers(MeshBuilder b, Chassis deck, params Color[] colors)
    {
        var room = deck.Length + 0.3f;
        // The 0.4 is the space between neighbours. Two on a deck of 14.4 get 14.7 / 2 - 0.4 = 6.95
        // each, and their outer ends stay 0.05 inside the deck.
        var size = new Vector3(deck.Width - 0.2f, deck.Height - 0.3f, room / colors.Length - 0.4f);
        b.Repeat(colors.Length, (_, i) => b.At(new(0, 0, Spread(i, colors.Length, room)), _ => Container(b, size, colors[i])));
    }

    static void Container(MeshBuilder b, Vector3 size, Color color)
    {
        // Rounded down, so a container of 6.95 has six ribs. The painted lid overhangs the walls,
        // which shows the lane's colour from above.
        var ribs = (int)(size.Z / 1.1f);
        b.Box(default, size, color)
            .Repeat(ribs, (_, i) =>
                b.OnFlanks(new(size.X / 2, 0.4f, Spread(i, ribs, size.Z - 0.5f)), 0.42f, size.Y - 0.8f, color.Darker(0.2f)))
            .Repeat(4, (_, i) => b.OnBack(new(Spread(i, 4, size.X), 0.3f, -size.Z / 2), 0.2f, size.Y - 0.6f, Chrome))
            .OnFlanks(new(size.X / 2 + Lift, size.Y / 2, size.Z / 2 - 2.2f), 2.6f, 1.2f, Snow)
            .Painted(_ => b.Box(new(0, size.Y, 0), new(size.X + 0.2f, 0.3f, size.Z + 0.1f), Coat));
    }

    /// <summary>
    /// Not the builder's own Box, which makes a plain block. It returns the builder, so that
    /// callers can go on chaining; the roof stripe covers 45 percent of the width and is lifted off
    /// the roof.
    /// </summary>
    static MeshBuilder Box(MeshBuilder b, Chassis deck, Color walls) => b
        .Bevelled(default, new(deck.Width, deck.Height, deck.Length), 0.3f, walls)
        .Mirror(_ => b.OnBack(new(1.35f, 0.3f, -deck.Length / 2), 2.45f, deck.Height - 0.9f, walls.Darker(0.12f)))
        .Painted(_ => b.Plate(new(0, deck.Height + Lift, 0), new(deck.Width * 0.45f, deck.Length - 0.6f), Coat));

    /// <summary>A taped parcel, painted on both flanks.</summary>
    static void Parcel(MeshBuilder b, float x, float y, float size) => b
        .OnFlanks(new(x, y, 0.5f), size * 1.25f, size, Timber)
        .OnFlanks(new(x + Lift, y + size * 0.55f, 0.5f), size * 0.3f, size * 0.45f, Cream)
        .Repeat(3, (_, i) =>
            b.OnFlanks(new(x, y + size * (0.12f + i * 0.32f), -size * 0.8f), size * (0.4f + i * 0.15f), 0.22f, Steel));
}
