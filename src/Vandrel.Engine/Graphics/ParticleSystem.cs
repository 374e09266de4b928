namespace Vandrel.Engine;

/// <summary>
/// Small meshes thrown from a node, in that node's space; it starts anew whenever it is shown.
/// Each particle's path follows from its number and age, so nothing is simulated while no camera looks.
/// </summary>
public sealed class ParticleSystem : Drawable
{
    static readonly Mesh Puff = new MeshBuilder().Ball(Vector3.Zero, 0.5f, Color.White, sides: 5).Build();

    double age, stoppedAt;

    /// <summary>What one particle looks like at size 1. The default is a white puff.</summary>
    public Mesh Mesh { get; init; } = Puff;

    /// <summary>Particles a second, for as long as it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles thrown all at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>In seconds. A particle shrinks away over the last quarter.</summary>
    public float Lifetime { get; init; } = 1;

    public Vector3 Velocity { get; init; }

    /// <summary>The greatest speed that is added in a random direction.</summary>
    public float Spread { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees a second that each particle tumbles.</summary>
    public float Spin { get; init; } = 120;

    public float StartSize { get; init; } = 1;
    public float EndSize { get; init; } = 1;

    /// <summary>The particles take these in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Whether any particle is alive or still to come.</summary>
    public bool IsPlaying => IsRunning && age < Lifetime + (Rate > 0 ? stoppedAt : 0);

    /// <summary>Starts from the beginning.</summary>
    public void Play() => (age, stoppedAt) = (0, double.MaxValue);

    /// <summary>Throws no more, and lets those in the air live out.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, age);

    /// <summary>Stops, and takes away those in the air.</summary>
    public void Clear() => (age, stoppedAt) = (Lifetime, 0);

    protected override void OnEnable() => Play();

    protected internal override void Update() => age += Time.Delta;

    internal override void AddTo(DrawList list)
    {
        var reach = (Velocity.Length() + Spread + MathF.Abs(Gravity) * Lifetime / 2) * Lifetime
            + MathF.Max(StartSize, EndSize) * Mesh.Bounds.Size.Length();
        if (!list.Sees(Bounds.Around(Vector3.Zero, new(2 * reach)), Node)) return;

        for (var number = 0; number < Burst; number++) AddParticle(list, number, (float)age);
        if (Rate <= 0) return;
        for (var number = (long)(Math.Min(age, stoppedAt) * Rate); number >= 0 && age - number / Rate < Lifetime; number--)
            AddParticle(list, (int)((Burst + number) % 4096), (float)(age - number / (double)Rate));
    }

    void AddParticle(DrawList list, int number, float seconds)
    {
        var life = seconds / Lifetime;
        if (life >= 1) return;

        // Irrational steps scatter any run of numbers evenly.
        var (height, turn, speed) = (number * 0.7549f % 1 * 2 - 1, number * 0.5698f % 1 * 2, 0.5f + number * 0.4142f % 1 / 2);
        var (sin, cos) = float.SinCosPi(turn);
        var level = MathF.Sqrt(1 - height * height);
        var direction = new Vector3(sin * level, height, cos * level);

        var size = float.Lerp(StartSize, EndSize, life) * MathF.Min(1, (1 - life) * 4);
        var tumble = Matrix4x4.CreateFromAxisAngle(direction, float.DegreesToRadians(Spin * seconds) + number);
        var local = Matrix4x4.CreateScale(size) * tumble;
        local.Translation = (Velocity + direction * Spread * speed - Vector3.UnitY * Gravity * seconds / 2) * seconds;
        foreach (var part in Mesh.Parts)
            list.Add(this, part, part.Material, local * Node.WorldMatrix, Tint * Colors[number % Colors.Count]);
    }
}
