/*
 * Gives CityData rows a sheet type, with its own update time for the base.
 */
namespace DatasTypes;

public sealed class SheetCityData() : Sheet<CityData>(updated: new(2019, 8, 2, 1, 54, 22));
