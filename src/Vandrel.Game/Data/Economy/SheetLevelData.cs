/*
 * Gives the player levels their row type and update time.
 */
namespace DatasTypes;

public sealed class SheetLevelData() : Sheet<LevelData>(updated: new(2019, 8, 2, 1, 54, 17));
