/*
 * Makes a sheet of CargoRewardData rows, whose update time goes to the base.
 */
namespace DatasTypes;

public sealed class SheetCargoRewardData() : Sheet<CargoRewardData>(updated: new(2019, 8, 2, 1, 54, 20));
