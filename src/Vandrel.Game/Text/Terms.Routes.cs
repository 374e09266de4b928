/*
 * Mixes ids from several number ranges, and a title often lies far from its text. Pair them by
 * name, never by adding to a number.
 */
namespace Vandrel;

// The route editor, the fleet list and their boxes.
public static partial class Terms
{
    public const int TankFull = 20051;
    public const int NewRouteTitle = 20146;
    public const int NewRouteText = 20147;
    public const int NewRoadTitle = 20076;
    public const int NewRoadText = 30037;
    /// <summary>
    /// Reinstalling and removing run in step: titles 31406 and 31405, texts 30036 and 30035. The
    /// two differ by one, so a slip of a digit would compile and show the opposite question.
    /// </summary>
    public const int ReinstallRoadTitle = 31406;
    public const int ReinstallRoadText = 30036;
    public const int RemoveRoadTitle = 31405;
    public const int RemoveRoadText = 30035;
    public const int LastRoadText = 30018;
    public const int PullOutTitle = 30013;
    public const int PullOutText = 30014;
    public const int PullOutButton = 20152;
    public const int YourRoutes = 70600;

    /// <summary>{0}: the routes. {1}: the trucks in the garage.</summary>
    public const int RouteCounts = 70601;

    /// <summary>
    /// The run skips 70602, so the steps start two after RouteCounts.
    /// </summary>
    public const int StartCityStep = 70603;
    public const int FirstRoadStep = 70604;
    public const int PickOnMap = 70605;
    public const int NoFreeRoadHere = 70606;
    public const int TruckOnRoute = 70607;
    public const int TrucksToTakeOver = 70608;
    public const int RouteColor = 70609;
    public const int CloseRouteHint = 70610;
    public const int PriceFrom = 70611;
    /// <summary>
    /// The two texts about leaving have no title constant of their own in this list.
    /// </summary>
    public const int LeaveAddTruckText = 30011;
    public const int LeavePlaceTruckText = 30012;
    public const int TripBoostTitle = 20053;
    public const int TripBoostText = 20054;
    /// <summary>
    /// A text of its own beside TripBoostText, 20054, so a change to what the boost says may have
    /// to be made in both rows.
    /// </summary>
    public const int TripBoostWithVideoText = 20145;
}
