using static Vandrel.Art.ModelColors;
using static Vandrel.Art.TruckParts;

namespace Vandrel.Art;

/// <summary>The frame and wheels under a load. It reaches back from z = 0, where the cab joins it.</summary>
/// <param name="Height">The room for the load above the deck.</param>
/// <param name="Axles">How far behind the cab each axle is.</param>
sealed record Chassis(float Width, float Height, float Length, params float[] Axles)
{
    const float DeckTop = 3.3f;

    /// <summary>Between the cab and the load.</summary>
    public float Gap { get; init; } = 0.35f;

    /// <summary>Where the exhaust smoke comes out.</summary>
    public Vector3 Tailpipe => new(Width / 4, 1.4f, -Length - Gap);

    /// <summary>Builds the chassis with a load, whose origin is the middle of the deck.</summary>
    public Mesh Carrying(Action<MeshBuilder, Chassis> load)
    {
        var (middle, tail) = (-Gap - Length / 2, -Gap - Length);
        var b = new MeshBuilder().Shadow(new(0, 0, tail / 2), new(Width + 0.8f, 0.8f - tail), boxy: true)
            .Box(new(0, 1.2f, tail / 2), new(Width - 2.2f, 1.7f, -tail), Charcoal)
            .Box(new(0, 1.3f, tail + 0.15f), new(Width - 0.2f, 0.9f, 0.5f), Slate);
        b.Mirror(_ => b.OnBack(new(Width / 2 - 0.8f, 1.5f, tail - 0.1f), 1, 0.5f, Cherry));
        foreach (var axle in Axles) b.Axle(-axle, Width);
        Skirts(b);
        b.Painted(_ => b.Box(new(0, DeckTop - 0.5f, middle), new(Width, 0.5f, Length), DarkCoat));
        return b.At(new(0, DeckTop, middle), _ => load(b, this)).Build();
    }

    /// <summary>Lockers fill the room between axles that stand far apart.</summary>
    void Skirts(MeshBuilder b)
    {
        var from = Gap + 0.3f;
        foreach (var axle in Axles)
        {
            var length = axle - 1.8f - from;
            if (length > 1.5f) Locker(b, -from - length / 2, length);
            from = axle + 1.8f;
        }
    }

    void Locker(MeshBuilder b, float z, float length) => b
        .Box(new(0, 1.2f, z), new(Width - 0.5f, 1.6f, length), Slate)
        .OnFlanks(new(Width / 2 - 0.25f, 1.5f, z), length - 0.6f, 0.25f, Chrome);
}
