namespace Vandrel.Art;

/// <summary>The names of the animations that the game plays on its models.</summary>
public static class Clips
{
    public const string TruckBooster = "Truck_Booster";
    public const string CityAppear = "Unlock_cloud_city";
    public const string BuoyCreate = "buoy_create";

    /// <summary>The flight along a route, numbered from 1 to 4.</summary>
    public static string PlaneRoute(int number) => $"touch_object_Route0{number}";
}
