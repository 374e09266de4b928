/*
 * Gives PartsProduction rows a sheet type, handing the base their update time.
 */
namespace DatasTypes;

public sealed class SheetPartsProduction() : Sheet<PartsProduction>(updated: new(2019, 8, 2, 1, 54, 24));
