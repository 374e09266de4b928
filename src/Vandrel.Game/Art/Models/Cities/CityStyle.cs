using static Vandrel.Art.ModelColors;

namespace Vandrel.Art;

/// <summary>What tells one city from another: its landmark and the colours of its buildings.</summary>
sealed record CityStyle(Action<MeshBuilder> Landmark, Color[] Roofs, Color Glass, Color[] Walls)
{
    /// <summary>The height of the paved disc that a city stands on, which covers the ends of its roads.</summary>
    const float PavingHeight = 1;

    /// <summary>The map's camera looks down steeply, so cities are built taller than they should look.</summary>
    const float Stretch = 1.22f;

    /// <summary>Swaps east and west in the plan, so that neighbours do not share a skyline.</summary>
    public bool Mirrored { get; init; }

    public int Side => Mirrored ? -1 : 1;

    /// <summary>Builds a paved disc, and on it what <paramref name="build"/> adds.</summary>
    public static Mesh OnPaving(float radius, Action<MeshBuilder> build) => new MeshBuilder { Undersides = false }
        .Shadow(new(0.6f, 0, -0.4f), new(radius * 1.95f), opacity: 0.25f, sides: 12)
        .Cylinder(default, radius, PavingHeight, Snow, sides: 24, topRadius: radius - 0.4f)
        .Disc(new(0, PavingHeight + Decals.Lift, 0), radius - 1.4f, Color.Hex(0xD9E0EA))
        .With(Matrix4x4.CreateScale(1, Stretch, 1) * Matrix4x4.CreateTranslation(0, PavingHeight + 2 * Decals.Lift, 0), build)
        .Build();

    /// <summary>Builds what a letter of a town plan stands for. The lot's number picks its colours.</summary>
    /// <param name="plan">t is a park, h a house, H a tall house, s a shop, and a digit a building of that many storeys.</param>
    public void BuildLot(MeshBuilder b, char plan, int lot)
    {
        var (walls, roof) = (Walls[lot % Walls.Length], Roofs[lot % Roofs.Length]);
        _ = plan switch
        {
            't' => b.Park(),
            'h' => b.House(1, walls, roof),
            'H' => b.House(2, walls, roof),
            's' => b.Shop(walls, Cherry),
            <= '4' => b.Flats(plan - '0', walls, roof),
            <= '6' => b.Office(plan - '0', walls),
            _ when lot % 4 == 0 => b.RoundTower(plan - '0', Glass.Lighter(0.15f), roof),
            _ when lot % 2 == 1 => b.Skyscraper(plan - '0', Glass),
            _ => b.SteppedTower(plan - '0', walls),
        };
    }
}
