namespace Vandrel;

/// <summary>Where a city stands. Its name is the city table's; its area runs from 1 to 8.</summary>
public sealed record MapCity(string Name, Vector3 Position, int Area);
