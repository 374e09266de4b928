/*
 * Gives the level factors their row type and update time.
 */
namespace DatasTypes;

public sealed class SheetLevelMag() : Sheet<LevelMag>(updated: new(2019, 8, 2, 1, 54, 26));
