namespace DatasTypes;

/// <summary>A city of the map.</summary>
/// <param name="id">100 × map area + position in the area.</param>
/// <param name="name">Its key on the map and in saved offers.</param>
/// <param name="mega">A large city, which has a parts factory.</param>
/// <param name="material_id">What deliveries into a large city pay; empty for the others.</param>
public sealed record CityData(int id, string name, bool mega, int string_name, string material_id);
