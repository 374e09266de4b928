namespace Vandrel;

// What is pinned to the map: city and road overlays, the city menu and the locked areas.
public static partial class Terms
{
    public const int RoadOpened = 70300;
    public const int CityUpgradeButton = 70301;
    public const int CityJobsButton = 70302;
    public const int CityMissionButton = 70303;
    public const int CityFactoryButton = 70304;
    public const int DeliveryHint = 70305;
    public const int FactoryHint = 70306;
    public const int DragToProduce = 70307;
    public const int FactoryProducing = 70308;
    public const int FactoryUpgrading = 70309;
    public const int OpenNewArea = 70310;
    public const int OpenAreaFirst = 70311;
    public const int NoTruckWaits = 70312;
}
