/*
 * Gives the level mission brackets their row type and update time.
 */
namespace DatasTypes;

public sealed class SheetLevelMission() : Sheet<LevelMission>(updated: new(2019, 8, 2, 1, 54, 12));
