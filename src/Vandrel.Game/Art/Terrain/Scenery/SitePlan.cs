/*
 * Keeps a grid of cells that records which ground is taken. AroundCitiesAndRoads makes the first
 * claims; later builders ask HasRoom and then claim what they use, and no claim is ever undone.
 * HasRoom tests the footprint and a smaller disc 0.6 of the height to the north. Discs must lie
 * inside Extent, as Row and Column do not clamp.
 */
namespace Vandrel.Art;

/// <summary>Which ground is spoken for, so that scenery keeps clear of cities, their names, roads and itself.</summary>
sealed class SitePlan
{
    const float Cell = 3;

    static readonly Rect Extent = Distance.World.Grow(200);
    static readonly int Columns = (int)(Extent.Width / Cell);

    readonly bool[] taken = new bool[Columns * (int)(Extent.Height / Cell)];

    public static SitePlan AroundCitiesAndRoads()
    {
        var plan = new SitePlan();
        // Half the road's 9 plus a verge of 2.5 keeps 7 clear on both sides.
        foreach (var road in MapData.Roads) plan.Claim(road.Spline.Points, RoadLooks.Width / 2 + 2.5f);
        foreach (var city in MapData.Cities)
        {
            var isLarge = Datas.cityData.Any(row => row.mega && row.name == city.Name);
            var radius = 5 + (isLarge ? CityModels.LargeRadius : CityModels.SmallRadius);
            // The name lies south of the city. Eight letters give a line reaching 17.6 to either
            // side.
            var (label, half) = (city.Position - Vector3.UnitZ * (radius + 7), Vector3.UnitX * city.Name.Length * 2.2f);
            plan.Claim(city.Position, radius);
            plan.Claim([label - half, label + half], 9);
        }
        return plan;
    }

    public bool IsTaken(Vector3 place) => taken[Row(place.Z) * Columns + Column(place.X)];

    public bool IsFree(Vector3 place, float radius)
    {
        for (var row = Row(place.Z - radius); row <= Row(place.Z + radius); row++)
            if (Chord(place, radius, row).Contains(true)) return false;
        return true;
    }

    public void Claim(Vector3 place, float radius)
    {
        for (var row = Row(place.Z - radius); row <= Row(place.Z + radius); row++) Chord(place, radius, row).Fill(true);
    }

    public void Claim(ReadOnlySpan<Vector3> line, float radius)
    {
        for (var i = 1; i < line.Length; i++)
        {
            // Discs stand at most a radius apart, or a cell if that is larger, so the band has no
            // holes. A stretch of 20 with radius 7 takes 3 steps, hence 4 discs.
            var steps = MathF.Ceiling(Vector3.Distance(line[i - 1], line[i]) / MathF.Max(radius, Cell));
            for (var step = 0; step <= steps; step++) Claim(Vector3.Lerp(line[i - 1], line[i], step / steps), radius);
        }
    }

    /// <summary>Whether a thing fits on dry land without hiding anything behind it from a camera in the south.</summary>
    public bool HasRoom(Vector3 place, float radius, float height = 0) =>
        IsFree(place, radius) && IsFree(place + Vector3.UnitZ * height * 0.6f, radius * 0.4f) && Geography.IsLand(place);

    /// <summary>The cells of one row that a disc covers.</summary>
    Span<bool> Chord(Vector3 place, float radius, int row)
    {
        var away = Extent.Y + (row + 0.5f) * Cell - place.Z;
        // An edge row's middle may lie outside the disc; the floor of 0 then leaves a single cell.
        // With radius 5 and a row 3 away, the half width is 4.
        var half = MathF.Sqrt(MathF.Max(0, radius * radius - away * away));
        var first = Column(place.X - half);
        // The span is a view of the grid itself, so filling it in Claim marks the cells.
        return taken.AsSpan(row * Columns + first, Column(place.X + half) - first + 1);
    }

    static int Column(float x) => (int)((x - Extent.X) / Cell);

    static int Row(float z) => (int)((z - Extent.Y) / Cell);
}
