/*
 * Binds the shared sheet base to CargoData rows and passes their update time.
 */
namespace DatasTypes;

public sealed class SheetCargoData() : Sheet<CargoData>(updated: new(2019, 8, 2, 1, 54, 18));
