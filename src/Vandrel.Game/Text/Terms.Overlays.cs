namespace Vandrel;

// What is pinned to the map: city and road overlays, the city menu and the locked areas.
public static partial class Terms
{
    public const int RoadOpened = 70300;
}
