/*
 * Models the trees, shrubs, reeds and cacti that Scenery copies over the map. A Prop pairs a
 * ground radius with a mesh, which its constructor builds at once from the shape given here.
 * Conifer, Broadleaf and Shrub make the kinds that differ only in colour or size; the others are
 * shaped one by one. Region chooses which of them grow where.
 */
namespace Vandrel.Art;

/// <summary>There are thousands of these, so each has as few faces as still read from above.</summary>
static class Plants
{
    /// <summary>
    /// The colours must stay above the props, whose meshes are built while the static fields are
    /// being set.
    /// </summary>
    static readonly Color Bark = Color.Hex(0x8A6242);
    static readonly Color Cactus = Color.Hex(0x4FAE62);

    public static readonly Prop Pine = Conifer(Color.Hex(0x2F9E5B), 4.2f, 12);
    public static readonly Prop Spruce = Conifer(Color.Hex(0x23855A), 4.4f, 14);
    public static readonly Prop Oak = Broadleaf(Color.Hex(0x4DB554));
    public static readonly Prop Lime = Broadleaf(Color.Hex(0x7AC748));
    public static readonly Prop Maple = Broadleaf(Color.Hex(0xF2893C));
    public static readonly Prop Aspen = Broadleaf(Color.Hex(0xF4C542));
    public static readonly Prop Bush = Shrub(Color.Hex(0x5DBB57));
    public static readonly Prop Sage = Shrub(Color.Hex(0x9DB56C));

    public static readonly Prop Cypress = new(4.8f, b => b
        .Cone(default, 1.4f, 7, Bark, 3)
        .Cylinder(new(0, 5, 0), 5.2f, 2.8f, Color.Hex(0x2E9C72), 6, topRadius: 2.8f));

    /// <summary>
    /// Six fronds, 60 degrees apart, spring from the point where the leaning trunk ends, so both
    /// positions must change together.
    /// </summary>
    public static readonly Prop Palm = new(5, b => b
        .Rod(default, new(1.2f, 9, 0), 0.9f, Color.Hex(0xB08656), 3, endRadius: 0.5f)
        .Repeat(6, (crown, i) => crown.At(new(1.2f, 9, 0), Frond, yaw: i * 60)));

    public static readonly Prop Reeds = new(2, b => b.Repeat(3, (tuft, i) =>
        tuft.At(default, blade => blade.Cone(new(0, 0, 0.8f), 0.8f, 4.5f + i, Color.Hex(0x7BA844), 3), yaw: i * 120, pitch: 14)));

    public static readonly Prop Saguaro = new(3, b => b
        .Cylinder(default, 1.3f, 11, Cactus, 4, topRadius: 1)
        .Rod(new(-3.2f, 4.6f, 0), new(3.2f, 5.4f, 0), 0.9f, Cactus, 3)
        .Cylinder(new(-3, 4.2f, 0), 1, 3.8f, Cactus, 3)
        .Cylinder(new(3, 5, 0), 1, 4.4f, Cactus, 3));

    /// <summary>
    /// The upper cone ends exactly at the height, as 0.42 and 0.58 add up to 1. At 12, the lower
    /// cone spans 1 to 8.9 and the upper one 5 to 12.
    /// </summary>
    static Prop Conifer(Color color, float radius, float height) => new(radius, b => b
        .Cone(new(0, 1, 0), radius, height * 0.66f, color, 5)
        .Cone(new(0, height * 0.42f, 0), radius * 0.72f, height * 0.58f, color.Lighter(0.1f), 5));

    /// <summary>
    /// The crown's two halves meet at 5.4 with the same radius of 4.7, which leaves no gap.
    /// </summary>
    static Prop Broadleaf(Color color) => new(4.4f, b => b
        .Cone(default, 1.2f, 6, Bark, 3)
        .Cylinder(new(0, 3, 0), 3.4f, 2.4f, color.Darker(0.04f), 5, topRadius: 4.7f)
        .Cylinder(new(0, 5.4f, 0), 4.7f, 3.6f, color, 5, topRadius: 2.4f));

    static Prop Shrub(Color color) => new(2.6f, b => b.Cylinder(default, 2.8f, 2.6f, color, 5, topRadius: 1.5f));

    static void Frond(MeshBuilder b) =>
        b.Face(Color.Hex(0x35B056), default, new(-1.5f, 0.7f, 3), new(0, -1.4f, 6), new(1.5f, 0.7f, 3));
}
