/*
 * Gives the daily mission kinds their row type and update time.
 */
namespace DatasTypes;

public sealed class SheetNewDailyMission() : Sheet<NewDailyMission>(updated: new(2019, 8, 2, 1, 54, 14));
