/*
 * Types a sheet for TruckData rows, whose order the saved piece counts rely on.
 */
namespace DatasTypes;

public sealed class SheetTruckData() : Sheet<TruckData>(updated: new(2019, 8, 2, 1, 54, 28));
