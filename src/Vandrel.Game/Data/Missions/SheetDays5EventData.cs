/*
 * Gives the five-stage event its row type and update time.
 */
namespace DatasTypes;

public sealed class SheetDays5EventData() : Sheet<Days5EventData>(updated: new(2019, 8, 2, 1, 54, 16));
