namespace Vandrel;

// What a tap on the map does.
public sealed partial class GameManager
{
    /// <summary>Acts as a tap on the named city.</summary>
    public void ClickStation(string cityName) => CurrentState.OnClickStation(this, FindStation(cityName));

    /// <summary>
    /// Planes and buoys take their own taps, a moving truck ignores them, and all others go to the screen on top.
    /// </summary>
    /// <param name="hit">Null for bare ground.</param>
    void OnPickItem(Node? hit)
    {
        if (CurrentState == cityMenuState) CurrentState.OnClickStation(this, null);
        else if (hit?.GetInParents<TouchObject_Plane>() is { } plane) plane.Touch(hit.WorldPosition);
        else if (hit?.GetInParents<TouchObject_Buoy>() is { } buoy) buoy.Touch();
        else if (hit?.Get<Road>() is { } road) CurrentState.OnClickRoad(this, road);
        else if (hit?.Get<Truck>() is null) CurrentState.OnClickStation(this, hit?.Get<City>());
    }
}
