/*
 * Collects short messages from the 20000s and 30000s, where other boxes have ids too, so a gap
 * between two numbers here does not mean that they are free.
 */
namespace Vandrel;

// One-line hints and refusals.
public static partial class Terms
{
    public const int ChooseDestinationFirst = 20050;
    public const int TruckIsMoving = 20061;
    public const int CityIsClosed = 20077;

    /// <summary>{0}: the city where the truck stands.</summary>
    public const int CollectRewardsFirst = 20103;

    public const int RoadIsTaken = 30026;
    public const int NotOnTruckRoute = 30027;
    public const int SelectRouteHint = 30039;
    public const int EditRoadsHint = 30040;
    public const int ChooseStartCityHint = 30041;
    /// <summary>
    /// The hints come as choose, then confirm: 30044 and 30045 for a new route's truck, 30046 and
    /// 30047 for a replacement.
    /// </summary>
    public const int ChooseNewRouteTruckHint = 30044;
    public const int ConfirmNewRouteTruckHint = 30045;
    public const int ChooseReplacementHint = 30046;
    public const int ConfirmReplacementHint = 30047;
    public const int ChooseNeighbouringCity = 30053;
    public const int NoVideoAvailable = 30055;
    public const int VideoNotFinished = 30056;
    public const int ChooseFirstRoadHint = 30070;
}
