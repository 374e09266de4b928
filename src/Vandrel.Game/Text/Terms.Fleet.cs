/*
 * Keys the fleet's texts by numbers between 70400 and 70420 that are not all in use. Closing a gap
 * would make a constant point at a different row of the text table.
 */
namespace Vandrel;

// The truck rows, the fleet list and the truck card.
public static partial class Terms
{
    public const int RowJobs = 70400;
    public const int RowBoost = 70401;
    public const int RowChange = 70402;
    public const int RowSettings = 70403;
    public const int RowChoose = 70404;
    public const int Upgrade = 70405;
    public const int TruckSell = 70406;
    public const int TruckIsNew = 70407;
    public const int TruckStored = 70408;
    public const int TruckStatMax = 70409;
    public const int NewRouteHint = 70410;
    /// <summary>
    /// The run skips 70411 to 70413 before this id and 70418 further down, so count from the
    /// written number, not from the position in the list.
    /// </summary>
    public const int TruckTopLevel = 70414;
    public const int TruckSaleText = 70415;
    public const int TruckClaimText = 70416;
    public const int TruckAlreadyThere = 70417;
    public const int TripCargo = 70419;
    public const int TripIsEmpty = 70420;
}
