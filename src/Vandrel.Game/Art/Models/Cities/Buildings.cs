/*
 * Builds trees, a park and buildings out of simple solids on a MeshBuilder that each method
 * returns, so calls chain. Most buildings work out a size from their storeys, raise Walls with a
 * shadow, then add windows and a roof that starts at the top of that size. Glazing lays bands of
 * window colour, and Mullions lays strips over them. Lambdas given to Repeat, At and Mirror draw
 * through the captured builder and ignore the one passed in. Fronts lie at negative z, where the
 * house has its door.
 */
using static Vandrel.Art.Decals;
using static Vandrel.Art.ModelColors;

namespace Vandrel.Art;

/// <summary>What stands on a city's lots. Each is about six units across, with its door to the south.</summary>
static class Buildings
{
    /// <summary>
    /// Wall heights and window rows both step by this, which keeps every row on its floor.
    /// </summary>
    const float Storey = 2.4f;
    static readonly Color Window = Color.Hex(0x4C7DB3);

    /// <summary>
    /// The yaw comes from the x position, so trees differ yet come out the same on each build: x =
    /// 1.5 gives 60. Scale also tints the crown, smaller trees staying nearer to Lawn.
    /// </summary>
    public static MeshBuilder Tree(this MeshBuilder b, Vector3 at, float scale = 1) => b.At(at, _ => b
        .Cone(default, 0.5f, 2.4f, Bark, sides: 3)
        .Ball(new(0, 2.7f, 0), new Vector3(1.8f, 1.9f, 1.8f), Color.Lerp(Lawn, Leaf, scale * 0.9f), sides: 5),
        yaw: at.X * 40, scale: scale);

    public static MeshBuilder Park(this MeshBuilder b) =>
        b.Disc(new(0, Lift, 0), 3.5f, Lawn, sides: 8).Tree(new(-1.1f, 0, 0.9f)).Tree(new(1.5f, 0, -1), 0.75f);

    public static MeshBuilder House(this MeshBuilder b, int storeys, Color walls, Color roof)
    {
        // Two storeys give 2 * 2.4 + 0.4 = 5.2. The upper windows end at 0.9 + 2.4 + 1.1 = 4.4,
        // below the eaves.
        var size = new Vector3(5, storeys * Storey + 0.4f, 4.4f);
        // The roof is 0.9 wider than the walls, and the chimney tops its 2.5 by half a unit. Front
        // windows span 1 to 2 from the middle, clear of the door, which ends at 0.5.
        return b.Walls(size, walls)
            .Taper(new(0, size.Y, 0), new(5.9f, 2.5f, 5.3f), new(5.9f, 0), roof)
            .Box(new(1.5f, size.Y + 1, 0.7f), new(0.8f, 2, 0.8f), Cream)
            .OnBack(new(0, 0, -size.Z / 2), 1, 1.9f, Bark)
            .Repeat(storeys, (_, floor) => b
                .Mirror(_ => b.OnBack(new(1.5f, 0.9f + floor * Storey, -size.Z / 2), 1, 1.1f, Window))
                .OnFlanks(new(size.X / 2, 0.9f + floor * Storey, 0), 1.8f, 1.1f, Window));
    }

    /// <summary>
    /// The awning is five faces of 2 * 0.56 = 1.12, a fifth of the 5.6 front, so a new width or
    /// count needs a new 0.56. Their upper edge, at z = -2.9 + 0.6 = -2.3, meets the wall, and the
    /// lower one juts out 1.3 further.
    /// </summary>
    public static MeshBuilder Shop(this MeshBuilder b, Color walls, Color awning) => b
        .Walls(new(5.6f, 4, 4.6f), walls)
        .FlatRoof(new(5.6f, 4, 4.6f), Snow)
        .OnBack(new(0, 0.3f, -2.3f), 4.6f, 1.7f, Window)
        .At(new(0, 2.1f, -2.9f), _ => b.Repeat(5, (_, i) => b.Face(i % 2 == 0 ? awning : Snow,
            new(Spread(i, 5, 5.6f) - 0.56f, 0, -0.7f), new(Spread(i, 5, 5.6f) - 0.56f, 1, 0.6f),
            new(Spread(i, 5, 5.6f) + 0.56f, 1, 0.6f), new(Spread(i, 5, 5.6f) + 0.56f, 0, -0.7f))));

    /// <summary>A block of flats with a grid of windows and a coloured roof.</summary>
    public static MeshBuilder Flats(this MeshBuilder b, int storeys, Color walls, Color roof)
    {
        var size = new Vector3(5.6f, storeys * Storey + 0.6f, 5.2f);
        // The strips take the wall colour, so two of them part each band into three windows.
        return b.Walls(size, walls)
            .Repeat(storeys, (_, floor) => b.Glazing(0.9f + floor * Storey, size with { Y = 1.2f }, Window))
            .Mullions(size, 2, 0.55f, walls)
            .Taper(new(0, size.Y, 0), new(6.1f, 1.1f, 5.7f), new(4.2f, 3.8f), roof);
    }

    /// <summary>An office tower with ribbon windows.</summary>
    public static MeshBuilder Office(this MeshBuilder b, int storeys, Color walls)
    {
        var size = new Vector3(5.8f, storeys * Storey + 0.6f, 5.6f);
        return b.Walls(size, walls)
            .Repeat(storeys, (_, floor) => b.Glazing(1 + floor * Storey, size with { Y = 1.2f }, Window))
            .FlatRoof(size, walls.Lighter(0.5f));
    }

    /// <summary>A glass tower that steps back under its mast.</summary>
    public static MeshBuilder Skyscraper(this MeshBuilder b, int storeys, Color glass)
    {
        // The crown replaces the top storey, so the shaft has height only from two storeys up. Ten
        // give a shaft of 21.6 and a crown of 2.88.
        var (shaft, crown) = (new Vector3(5.8f, (storeys - 1) * Storey, 5.8f), new Vector3(3.9f, Storey * 1.2f, 3.9f));
        return b.Walls(shaft, glass).Mullions(shaft, 3, 0.35f, Snow).Box(new(0, shaft.Y, 0), new(6.1f, 0.5f, 6.1f), Snow)
            .At(new(0, shaft.Y, 0), _ => b.Box(default, crown, glass)
                .Pyramid(new(0, crown.Y, 0), new(4.2f, 1.6f, 4.2f), glass.Darker(0.12f))
                .Cone(new(0, crown.Y + 1, 0), 0.35f, 3.4f, Cherry, sides: 3));
    }

    /// <summary>A round glass tower under a coloured dome.</summary>
    public static MeshBuilder RoundTower(this MeshBuilder b, int storeys, Color glass, Color dome) => b
        .Shadow(new(0.7f, 0, 0.2f), new(7.6f))
        .Cylinder(default, 3.2f, storeys * Storey, glass)
        .Repeat(3, (_, i) => b.Cylinder(new(0, (i + 1) * storeys * Storey / 3 - 0.5f, 0), 3.4f, 0.7f, Snow))
        .Dome(new(0, storeys * Storey + 0.2f, 0), 2.6f, 2.2f, dome);

    /// <summary>A stone tower that climbs in steps to a gilded tip.</summary>
    public static MeshBuilder SteppedTower(this MeshBuilder b, int storeys, Color walls)
    {
        // Two storeys go to the crown. The shaft's glazing is 2 shorter than the shaft and starts
        // at 1, leaving a unit of wall above and below; that takes at least three storeys, where
        // the shaft is 2.4 and the glazing 0.4.
        var (shaft, crown) = (new Vector3(6, (storeys - 2) * Storey, 5.8f), new Vector3(4.2f, 2 * Storey, 4));
        return b.Walls(shaft, walls).Glazing(1, shaft with { Y = shaft.Y - 2 }, Window).Mullions(shaft, 2, 0.8f, walls)
            .At(new(0, shaft.Y, 0), _ => b.Box(default, crown, walls)
                .Glazing(0.6f, crown with { Y = crown.Y - 1.4f }, Window).Mullions(crown, 1, 0.8f, walls)
                .Pyramid(new(0, crown.Y, 0), new(3.4f, 3.6f, 3.2f), Gold));
    }

    /// <summary>A box with its shadow.</summary>
    public static MeshBuilder Walls(this MeshBuilder b, Vector3 size, Color color) =>
        b.Shadow(new(0.7f, 0, 0.2f), new(size.X + 1.8f, size.Z + 1.4f), boxy: true, sides: 4).Box(default, size, color);

    /// <summary>A row of windows, on the three walls that the map shows.</summary>
    public static MeshBuilder Glazing(this MeshBuilder b, float y, Vector3 size, Color color) => b
        .OnBack(new(0, y, -size.Z / 2), size.X - 1, size.Y, color)
        .OnFlanks(new(size.X / 2, y, 0), size.Z - 1, size.Y, color);

    /// <summary>Upright strips over the glazing, which cut it into windows.</summary>
    public static MeshBuilder Mullions(this MeshBuilder b, Vector3 size, int count, float width, Color color)
    {
        // Gives each strip the width of one window as its share: 5.6 across with two strips is 5.1
        // * 2 / 3 = 3.4, or 1.7 each, a third of 5.1.
        var span = (size - new Vector3(0.5f)) * count / (count + 1);
        // Lift holds the strips just off the wall plane, where the glazing lies, so the two do not
        // coincide.
        return b.Repeat(count, (_, i) => b
            .OnBack(new(Spread(i, count, span.X), 0, -size.Z / 2 - Lift), width, size.Y, color)
            .OnFlanks(new(size.X / 2 + Lift, 0, Spread(i, count, span.Z)), width, size.Y, color));
    }

    /// <summary>
    /// The slab overhangs the walls by 0.15 a side and the plate stops 0.45 short of them, so a rim
    /// of 0.6 shows as the parapet. Lift keeps the plate off the slab's top face.
    /// </summary>
    static MeshBuilder FlatRoof(this MeshBuilder b, Vector3 size, Color parapet) => b
        .Box(new(0, size.Y, 0), new(size.X + 0.3f, 0.4f, size.Z + 0.3f), parapet)
        .Plate(new(0, size.Y + 0.4f + Lift, 0), new(size.X - 0.9f, size.Z - 0.9f), Steel)
        .Box(new(0.8f, size.Y + 0.4f, 0.6f), new(1.8f, 1, 1.6f), Chrome);
}
