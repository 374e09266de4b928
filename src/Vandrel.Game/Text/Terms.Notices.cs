/*
 * Fills the numbers 71000 to 71024 without a gap. The next one, 71025, is already HelpBookTitle,
 * so an id added here cannot simply take the number after the last.
 */
namespace Vandrel;

// The notices and the store link.
public static partial class Terms
{
    public const int NoStorePage = 71000;
    public const int LastRoadCautionTitle = 71001;
    public const int LastRoadCautionText = 71002;
    /// <summary>
    /// Four ids make up one question: title, text, and the two answers at 71005 and 71006. The
    /// answer SkipTutorial is a different text from SkipTutorialButton, 70520, so a change of
    /// wording may concern both.
    /// </summary>
    public const int SkipTutorialTitle = 71003;
    public const int SkipTutorialText = 71004;
    public const int KeepLearning = 71005;
    public const int SkipTutorial = 71006;
    public const int UnlockTitle = 71007;
    public const int CityGuideTitle = 71008;
    public const int CityGuideText = 71009;
    public const int NeedTruckTitle = 71010;
    public const int NeedTruckText = 71011;
    public const int RouteRewardTitle = 71012;
    public const int RouteRewardText = 71013;
    public const int CargoAboardTitle = 71014;
    public const int CargoAboardText = 71015;
    public const int SwapTrucksTitle = 71016;
    public const int SwapTrucksText = 71017;
    public const int SwapTrucks = 71018;
    public const int OutOfRangeTitle = 71019;
    public const int OutOfRangeText = 71020;
    public const int ReviewTitle = 71021;
    public const int ReviewText = 71022;
    public const int ReviewLater = 71023;
    public const int ReviewNow = 71024;
}
