namespace Vandrel.UI;

/// <summary>
/// Moves a city's name aside when, far zoomed out, it would run into a neighbour's name, bubbles or road buttons.
/// It works on a flat plan of the whole map, not on the screen, so that dragging the map never makes a name jump.
/// </summary>
sealed class NamePlacer(List<UICity> cities, List<UIRoad> roads)
{
    /// <summary>The overlap, in square units, that a name puts up with before it moves one place down its list.</summary>
    const float Reluctance = 6;

    /// <summary>The tilted view draws the far half of the window smaller than its middle.</summary>
    static readonly Vector2 Foreshortening = new(0.92f, 0.78f);

    /// <summary>Where a name may go, best first. At 1 or -1 it just clears the city on that axis.</summary>
    static readonly Vector2[] Places =
    [
        new(0, 1), new(-0.25f, 1), new(0.25f, 1), new(-0.5f, 1), new(0.5f, 1), new(1, 0), new(-1, 0),
        new(-0.75f, 1), new(0.75f, 1), new(0, -1), new(-0.5f, -1), new(0.5f, -1), new(-0.85f, -1), new(0.85f, -1),
        new(0, 1.4f), new(-0.4f, 1.4f), new(0.4f, 1.4f),
    ];

    /// <summary>First the name of each city, then all that cannot move.</summary>
    readonly List<Rect> taken = [];

    Vector2 plan;

    public void Arrange(OverlayScale scale)
    {
        foreach (var city in cities) city.PlaceName(Places[0]);
        if (scale.IsRoomy) return;
        plan = scale.Map * (WorldMap.Instance.camera.TopDown ? Vector2.One : Foreshortening);
        Survey();
        // A name that moved in the first round may have taken, or left, the best place of one before it.
        for (var round = 0; round < 2; round++)
            for (var i = 0; i < cities.Count; i++)
                if (cities[i].Active) Settle(i);
    }

    void Survey()
    {
        taken.Clear();
        foreach (var city in cities) taken.Add(OnPlan(city, city.NameAt(Places[0])));
        foreach (var city in cities)
        {
            AddObstacle(city, city.Body);
            AddObstacle(city, city.Crown);
        }
        foreach (var road in roads) AddObstacle(road, road.Footprint);
    }

    void AddObstacle(MapPin pin, Rect area)
    {
        if (pin.Active && !area.IsEmpty) taken.Add(OnPlan(pin, area));
    }

    void Settle(int index)
    {
        var (city, best, least) = (cities[index], Places[0], float.MaxValue);
        taken[index] = default;
        for (var i = 0; i < Places.Length && least > i * Reluctance; i++)
        {
            var cost = Overlap(OnPlan(city, city.NameAt(Places[i]))) + i * Reluctance;
            if (cost < least) (best, least) = (Places[i], cost);
        }
        taken[index] = OnPlan(city, city.NameAt(best));
        city.PlaceName(best);
    }

    float Overlap(Rect name)
    {
        var sum = 0f;
        foreach (var other in taken)
            if (name.Overlaps(other) && name.Intersect(other) is var shared) sum += shared.Width * shared.Height;
        return sum;
    }

    Rect OnPlan(MapPin pin, Rect area) => pin.Active ? area.Move(pin.Target.X * plan.X, -pin.Target.Z * plan.Y) : default;
}
