/*
 * Supplies compile-time ids, not texts: a constant is a key into the text table, passed wherever
 * the kit's builders take Words. The numbers run without a gap from 70200 to 70215, and changing
 * one here without its row breaks the match.
 */
namespace Vandrel;

// The heads-up display and the guide's panel.
public static partial class Terms
{
    public const int DisplayLevel = 70200;
    public const int DisplayFleet = 70201;
    public const int DisplayRoutes = 70202;
    public const int DisplayWorkshop = 70203;
    public const int DisplayShop = 70204;
    public const int DisplayMissions = 70205;
    public const int DisplayDailyJob = 70206;
    public const int DisplayDelivery = 70207;
    public const int DisplaySpeedUp = 70208;
    public const int DisplayFreeCash = 70209;
    public const int GuideReward = 70210;
    public const int GuideComplete = 70211;
    public const int GuideCollect = 70212;
    public const int GuideContinue = 70213;
    public const int GuideNextGoal = 70214;
    public const int TopLevelReached = 70215;
}
