using static Vandrel.Art.ModelColors;

namespace Vandrel.Art;

/// <summary>Particles. Each starts anew whenever its node is shown.</summary>
public static class Effects
{
    static readonly Mesh SmallCoin = new MeshBuilder().Coin(1).Build();
    static readonly Mesh Flame = new MeshBuilder().Use(Material.Unlit).Ball(default, 0.5f, Color.White).Build();

    /// <summary>A hidden fountain of coins that lasts a second, for a bonus that was caught.</summary>
    public static Node CoinBurst(Node parent) => parent.Add(new Node("particle") { Active = false }).Attach(new ParticleSystem
    {
        Mesh = SmallCoin,
        Burst = 18,
        Lifetime = 0.95f,
        Velocity = new(0, 62, 0),
        Spread = 42,
        Gravity = 130,
        Spin = 540,
        StartSize = 2.4f,
        EndSize = 3,
    });

    internal static Node Exhaust() => new Node("smoke").Attach(new ParticleSystem
    {
        Rate = 4.5f,
        Lifetime = 1.1f,
        Velocity = new(0, 3.5f, -9),
        Spread = 1.6f,
        StartSize = 1.6f,
        EndSize = 5,
        Colors = [Snow, Chrome],
    });

    internal static ParticleSystem Afterburner() => new()
    {
        Mesh = Flame,
        Rate = 110,
        Lifetime = 0.4f,
        Velocity = new(0, 9, -52),
        Spread = 7,
        StartSize = 2,
        EndSize = 4.6f,
        Colors = [Gold, Amber, Lamp, Cherry],
    };

    /// <summary>A gold coin that lies around the origin, with a star on either face.</summary>
    internal static MeshBuilder Coin(this MeshBuilder builder, float radius) => builder.At(default, b => b
        .Cylinder(new(0, -0.14f, 0), 1, 0.28f, Color.Hex(0xF5A81C), sides: 12)
        .Repeat(2, (_, face) => b.At(default, _ => b
            .Disc(new(0, 0.16f, 0), 0.8f, Gold, sides: 12)
            .Polygon(new(0, 0.18f, 0), [.. Enumerable.Range(0, 10).Select(StarCorner)], Lamp), roll: face * 180)),
        scale: radius);

    static Vector2 StarCorner(int index) =>
        new Vector2(float.SinPi(index / 5f), float.CosPi(index / 5f)) * (index % 2 == 0 ? 0.6f : 0.27f);
}
