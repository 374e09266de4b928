using static Vandrel.Art.ModelColors;

namespace Vandrel.Art;

/// <summary>
/// The bonus planes. Each is a node that stays at the map's origin and holds the animator with the four routes;
/// its first child, "touch_object", is what flies and can be tapped.
/// </summary>
public static class PlaneModels
{
    const float Altitude = 44;

    /// <summary>The game plays a route at a tenth of its speed, which makes this 36 units a second.</summary>
    const float ClipSpeed = 360;

    /// <summary>The distance in which a plane grows or shrinks away, for a player who watches a route's end.</summary>
    const float Approach = 50;

    /// <summary>All cross the first area, which is all that a new player sees, and each another part of the rest.</summary>
    static readonly AnimationClip[] Routes =
    [
        Route(1, (980, 60), (640, 70), (300, 110), (-100, 190), (-520, 230), (-980, 250)),
        Route(2, (860, 330), (620, 110), (420, -130), (160, -330), (-200, -330), (-620, -300)),
        Route(3, (-940, -170), (-450, -50), (-20, -90), (330, -20), (600, 90), (900, 260)),
        Route(4, (400, -660), (440, -330), (600, -60), (700, 120), (520, 210), (200, 60), (-150, 40)),
    ];

    static readonly Lazy<Mesh> GoldPlane = new(() => Airframe(ModelColors.Gold, Cherry, b => b.Coin(6.5f)));
    static readonly Lazy<Mesh> CashPlane = new(() => Airframe(Snow, Leaf.Darker(0.15f), Banknotes));
    static readonly Mesh Propeller = new MeshBuilder().Box(new(0, -4, 10.2f), new(1, 8, 0.3f), Charcoal).Build();

    static readonly Mesh Shadow = new MeshBuilder()
        .Shadow(new(0, -Altitude, 2), new(27, 6), opacity: 0.16f)
        .Shadow(new(0, -Altitude, -1), new(6, 22), opacity: 0.16f)
        .Build();

    public static Node Gold(Node parent) => Create("plane_gold", GoldPlane.Value, parent);

    public static Node Cash(Node parent) => Create("plane_cash", CashPlane.Value, parent);

    static Node Create(string name, Mesh airframe, Node parent)
    {
        var plane = new Node(name);
        var flyer = plane.Add(Shadow.ToNode("touch_object"));
        flyer.Y = Altitude;
        flyer.Attach(new Collider { Bounds = new(new(-19, -9, -32), new(19, 9, 16)) });
        flyer.Add(airframe.ToNode("airframe"))
            .Looping(3.6f, (body, t) => body.Rotation = Rotations.Euler(2 * float.CosPi(t * 2), 0, 8 * float.SinPi(t * 2)))
            .Add(Propeller.ToNode("propeller"))
            .Looping(0.23f, (blades, t) => blades.Rotation = Rotations.Euler(0, 0, t * 360));
        plane.Attach(new Animator(Routes));
        return parent.Add(plane);
    }

    static AnimationClip Route(int number, params (float X, float Z)[] places)
    {
        var course = new Spline([.. places.Select(place => new Vector3(place.X, Altitude, place.Z))]);
        return new(Clips.PlaneRoute(number), course.Length / ClipSpeed, (plane, t) =>
        {
            var flyer = plane.Children[0];
            (flyer.Position, flyer.Rotation) = (course.PointAt(t), Rotations.Looking(course.HeadingAt(t)));
            flyer.Scale = new(Math.Clamp(MathF.Min(t, 1 - t) * course.Length / Approach, 0.01f, 1));
        });
    }

    /// <summary>A stubby aeroplane that tows its prize.</summary>
    static Mesh Airframe(Color coat, Color trim, Action<MeshBuilder> prize) => new MeshBuilder().At(default, b => b
        .Rod(new(0, 0, 1), new(0, 0, 7.5f), 3, coat)
        .Rod(new(0, 0, 7.5f), new(0, 0, 9.8f), 3, trim, endRadius: 2.1f)
        .Rod(new(0, 0, 9.8f), new(0, 0, 11.8f), 1.1f, Snow, sides: 6, endRadius: 0)
        .Rod(new(0, 0, 1), new(0, 0.8f, -11), 3, coat, endRadius: 0.9f)
        .Ball(new(0, 2.4f, 2.8f), new Vector3(1.9f, 1.9f, 3.3f), Glass, sides: 8)
        .Profile(default, [new(-6.8f, 1), new(-9.6f, 6), new(-11.6f, 6), new(-11, 1)], 0.7f, trim)
        .Mirror(_ => b.At(new(0, -1, 0), _ => b
                .Extrude(default, [new(0, 6.4f), new(10, 5.6f), new(10, 0.8f), new(0, 0)], 0.9f, coat)
                .Extrude(default, [new(10, 5.6f), new(14, 5), new(14.6f, 3), new(13, 1.3f), new(10, 0.8f)], 0.9f, trim), roll: 6)
            .Extrude(new(0, 0.6f, 0), [new(0, -7.2f), new(5.4f, -8.8f), new(5.4f, -11), new(0, -11)], 0.6f, coat))
        .Rod(new(0, 0.8f, -11), new(0, 0, -18), 0.25f, Snow, sides: 3)
        .At(new(0, 0, -24), prize)).Build();

    static void Banknotes(MeshBuilder b) => b
        .Box(new(0, -1, 0), new(8.4f, 1.8f, 13), Emerald.Darker(0.15f))
        .Plate(new(0, 0.9f, 0), new(6.8f, 11.4f), Emerald.Lighter(0.35f))
        .Disc(new(0, 1, 0), 2.4f, Snow, sides: 10)
        .Repeat(2, (_, i) => b.Disc(new(0, 1, Decals.Spread(i, 2, 17)), 0.8f, Emerald.Darker(0.15f), sides: 6));
}
