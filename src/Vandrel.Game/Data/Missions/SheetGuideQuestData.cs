/*
 * Gives the guide quest steps their row type and update time.
 */
namespace DatasTypes;

public sealed class SheetGuideQuestData() : Sheet<GuideQuestData>(updated: new(2019, 8, 2, 1, 54, 10));
