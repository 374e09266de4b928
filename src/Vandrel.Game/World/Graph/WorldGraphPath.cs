namespace Vandrel.Graph;

/// <summary>A way through the map: its cities in order, and the sum of the roads between them.</summary>
public sealed record WorldGraphPath(IReadOnlyList<City> nodes, float length);
