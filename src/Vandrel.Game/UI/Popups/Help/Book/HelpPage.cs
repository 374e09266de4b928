namespace Vandrel.UI.Popup;

/// <summary>The pages that screens open the help book at. The guide quests name theirs by number, in their table.</summary>
public static class HelpPage
{
    public const int First = 1;
    public const int JobBoard = 3;
    public const int TruckIsFull = 5;
    public const int BoardIsFull = 6;
    public const int CityUpgrade = 8;
    public const int Pieces = 9;
    public const int NewTrucks = 10;
    public const int TruckUpgrade = 12;
    public const int Factories = 13;
}
