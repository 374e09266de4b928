/*
 * Gives the global constants their row type and update time.
 */
namespace DatasTypes;

public sealed class SheetBaseData() : Sheet<BaseData>(updated: new(2019, 8, 2, 1, 54, 5));
