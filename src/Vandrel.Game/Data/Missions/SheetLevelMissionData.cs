/*
 * Gives the level mission pool its row type and update time.
 */
namespace DatasTypes;

public sealed class SheetLevelMissionData() : Sheet<LevelMissionData>(updated: new(2019, 8, 2, 1, 54, 13));
