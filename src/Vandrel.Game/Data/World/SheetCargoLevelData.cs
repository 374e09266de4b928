/*
 * Makes a sheet of CargoLevelData rows, passing the base its update time.
 */
namespace DatasTypes;

public sealed class SheetCargoLevelData() : Sheet<CargoLevelData>(updated: new(2019, 8, 2, 1, 54, 19));
