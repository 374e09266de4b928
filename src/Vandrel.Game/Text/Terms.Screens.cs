/*
 * Gives each of these screens a title id, with uneven gaps between the numbers, so one cannot be
 * reached by counting on from another.
 */
namespace Vandrel;

// The titles in the back bar.
public static partial class Terms
{
    public const int FleetTitle = 20004;
    public const int RoutesTitle = 20005;
    public const int AchievementsTitle = 20009;
    public const int ShopTitle = 20032;
    public const int ChangeTruckTitle = 20041;
    public const int AddTruckTitle = 20042;
    public const int PlaceTruckTitle = 20043;
    public const int TruckSettingsTitle = 20087;
    public const int WorkshopTitle = 20128;
}
