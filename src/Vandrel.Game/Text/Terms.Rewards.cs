namespace Vandrel;

// Missions, offers and unlocks.
public static partial class Terms
{
    public const int DailyMissionTitle = 10005;

    /// <summary>In place of the free cash's price while no video is loaded.</summary>
    public const int VideoNotReady = 20084;

    public const int FreeCash = 20085;
    public const int DoubleChanceTitle = 20086;
    public const int DoubleChanceText = 30052;
    public const int BonusCrateOffer = 20155;

    /// <summary>Stands before the countdown.</summary>
    public const int BonusCrateCooldown = 20156;

    public const int RouteUnlocked = 30042;
    public const int AreaUnlocked = 30043;
}
