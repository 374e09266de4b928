/*
 * Numbers the prize and unlock texts from 70100 to 70119 without a gap. Most unlocks have a title
 * followed by its text, but not each of them.
 */
namespace Vandrel;

// The reward window, boxes and crates, the level-up and its pages.
public static partial class Terms
{
    public const int RewardTitle = 70100;
    public const int ClaimReward = 70101;
    public const int PiecesFound = 70102;
    public const int TruckSpeed = 70103;
    public const int TruckFuel = 70104;
    public const int TruckCargo = 70105;
    public const int LevelUp = 70106;
    public const int LevelMedal = 70107;
    public const int Unlocked = 70108;
    public const int UnlockDelivery = 70109;
    public const int UnlockDeliveryText = 70110;
    /// <summary>
    /// Has no title constant beside it, and neither has UnlockFreeCashText. Do not assume that the
    /// number before a text is its title: 70110 is the delivery's text.
    /// </summary>
    public const int UnlockDailyText = 70111;
    public const int UnlockMissions = 70112;
    public const int UnlockMissionsText = 70113;
    public const int UnlockBooster = 70114;
    public const int UnlockBoosterText = 70115;
    public const int UnlockFreeCashText = 70116;
    public const int AirMail = 70117;
    public const int AirMailText = 70118;
    public const int FreeCashOffer = 70119;
}
