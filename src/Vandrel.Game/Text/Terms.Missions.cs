/*
 * Numbers these texts from 70800 to 70822, with a second short run from 70850. The order follows
 * the numbers, so texts on one subject can stand apart.
 */
namespace Vandrel;

// The windows of the missions, the achievements and the timed events.
public static partial class Terms
{
    public const int LevelMissionsTitle = 70800;
    public const int LevelMissionsHint = 70801;
    public const int OpenMissionBox = 70802;
    public const int DailyIntroTitle = 70803;
    public const int DailyIntroText = 70804;
    public const int DailyIntroButton = 70805;
    public const int MissionReward = 70806;
    public const int AchievementMastered = 70807;
    public const int AchievementTier = 70808;
    public const int DeliveryEventTitle = 70809;
    public const int DeliveryDay = 70810;
    public const int DeliveryOnTheWay = 70811;
    public const int DeliveryNextStop = 70812;
    public const int DeliveryArrived = 70813;
    public const int DeliveryArrivesIn = 70814;
    public const int DeliveryTripTime = 70815;
    public const int DeliveryNextRun = 70816;
    public const int SpeedBoosterTitle = 70817;
    public const int SpeedBoosterText = 70818;
    public const int SpeedBoosterMinutes = 70819;
    public const int SpeedBoosterHours = 70820;
    /// <summary>
    /// Belongs by name with the daily texts at 70803 to 70805, and the next id with the level
    /// missions at 70800. Look through the whole list before adding a text that may exist.
    /// </summary>
    public const int DailyAnyCity = 70821;
    public const int LevelMissionsDone = 70822;
    /// <summary>
    /// The quest ids start anew at 70850, which leaves 70823 to 70849 unused among these constants.
    /// </summary>
    public const int QuestGold = 70850;
    public const int QuestCash = 70851;
    public const int QuestExperience = 70852;
}
