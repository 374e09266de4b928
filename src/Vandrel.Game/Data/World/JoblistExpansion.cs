namespace DatasTypes;

/// <summary>A level of a city's job board; the row position is the level.</summary>
/// <param name="max_numb">Slots on the board.</param>
/// <param name="gold">Price of reaching this level.</param>
/// <param name="city_img">Stage of the city's model and picture.</param>
public sealed record JoblistExpansion(int max_numb, int gold, int cash, int icon, int city_img);
