namespace Vandrel;

/// <summary>The course of a road, from the centre of one city to the centre of another.</summary>
public sealed record MapRoad(MapCity From, MapCity To, Spline Spline)
{
    public string Name => $"{From.Name} -> {To.Name}";
}
