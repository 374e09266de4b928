/*
 * Keys the achievements by name and also offers each one as a property that reads a fixed row.
 */
namespace DatasTypes;

public sealed class SheetAchievementData() : KeyedSheet<AchievementData>(row => row.name, updated: new(2019, 8, 2, 1, 54, 11))
{
    /// <summary>
    /// The position decides, not the name: moving a row in the table would make these properties
    /// return another achievement without any error.
    /// </summary>
    public AchievementData traveler => this[0];
    public AchievementData transpoter => this[1];
    public AchievementData arrival => this[2];
    public AchievementData getReach => this[3];
    public AchievementData frontier => this[4];
    public AchievementData carrier => this[5];
    public AchievementData collector => this[6];
    public AchievementData pilot => this[7];
    public AchievementData developer => this[8];
    public AchievementData mayor => this[9];
    public AchievementData explorer => this[10];
    public AchievementData gasStation => this[11];
    public AchievementData teleporter => this[12];
    public AchievementData audience => this[13];
    public AchievementData keyman => this[14];
}
