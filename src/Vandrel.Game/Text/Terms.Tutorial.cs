namespace Vandrel;

// What the guide says on the first delivery.
public static partial class Terms
{
    public const int TutorialClickCity = 12121;
    public const int TutorialOpenJobs = 12122;
    public const int TutorialLoadCargo = 12123;
    public const int TutorialChooseDestination = 12124;
    public const int TutorialDepart = 12125;
    public const int TutorialDone = 12126;
    public const int SkipTutorialButton = 70520;
}
