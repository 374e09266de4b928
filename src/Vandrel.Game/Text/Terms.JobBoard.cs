/*
 * Draws its ids from separate number ranges, so the list is held together by subject and not by
 * number.
 */
namespace Vandrel;

// The job board and its boxes.
public static partial class Terms
{
    /// <summary>{0}: the slot's place on the board, from 1.</summary>
    public const int EmptySlot = 20073;

    /// <summary>
    /// The title and text of one box are not neighbours: 31403 goes with 20178, and 31404 with
    /// 20179. Neither can be worked out from the other.
    /// </summary>
    public const int TruckFullTitle = 31403;
    public const int TruckFullText = 20178;
    public const int BoardFullTitle = 31404;
    public const int BoardFullText = 20179;
    public const int DeleteJobText = 30028;
    public const int DeleteContractedJobText = 30054;
    public const int RefreshJobsTitle = 30068;
    public const int RefreshJobsText = 30069;

    /// <summary>
    /// From here the ids run on without a gap to 70513. The run cannot grow past 70519, since 70520
    /// is SkipTutorialButton.
    /// </summary>
    public const int TonsMark = 70500;
    public const int ContractMark = 70501;
    public const int MoreJobs = 70502;
    public const int EnlargeTheBoard = 70503;
    public const int JobsHeading = 70504;
    public const int OnBoard = 70505;
    public const int Depart = 70506;
    public const int TripNeeds = 70507;
    public const int NoTruckParked = 70508;
    public const int ClickJobToLoad = 70509;
    public const int RefuelTitle = 70510;
    public const int RefuelToDepart = 70511;
    public const int FillTheTank = 70512;
    public const int FuelForThisTrip = 70513;
}
