namespace Vandrel;

// Fitting cities into the part of the top-down view that a screen's panels leave free.
public sealed partial class WorldMap
{
    /// <summary>Interface units to one world unit. Any closer, and too little is seen around a short route.</summary>
    const float ClosestFraming = 1.8f;

    /// <summary>Any farther, and the names of neighbouring cities run into each other.</summary>
    const float FarthestFraming = 0.92f;

    /// <summary>What a city's markers and name take up around its dot.</summary>
    static readonly Insets CityOverlayRoom = new(74, 56, 74, 40);

    static Vector2 WindowUnits => App.Current.Display.Size / App.Current.Display.Scale;

    /// <summary>A zoom measures the window's height, so a tall window needs a wider one for the same map across.</summary>
    static float FarthestZoom => WindowUnits.Y / 2 / FarthestFraming;

    /// <summary>Whether <see cref="FrameCities"/> would get them all in.</summary>
    public static bool CanFrame(List<City> cities, Rect room) =>
        ZoomToFit(Spread(cities), CityOverlayRoom.Shrink(room)) <= FarthestZoom;

    /// <summary>Glides and zooms until the cities lie in the middle of <paramref name="room"/>, in interface units.</summary>
    public void FrameCities(List<City> cities, Rect room)
    {
        var (spread, inner) = (Spread(WithThoseHalfHidden(cities, room)), CityOverlayRoom.Shrink(room));
        var zoom = MathF.Min(ZoomToFit(spread, inner), FarthestZoom);
        var shift = (WindowUnits / 2 - inner.Center) * (2 * zoom / WindowUnits.Y);
        camera.MaxZoom = MathF.Max(camera.MaxZoom, zoom);
        camera.ZoomTo(zoom);
        SetCamera(new Vector3(spread.Center.X + shift.X, 0, spread.Center.Y - shift.Y));
    }

    /// <summary>
    /// The display's bars stand over the map above the room, and the screen's panels right of it, where a city would show half
    /// hidden. So the cities that would lie half under them are taken in, one by one and the nearest first, as long as all
    /// still fit.
    /// </summary>
    static List<City> WithThoseHalfHidden(List<City> cities, Rect room)
    {
        while (true)
        {
            var wider = HalfHidden(cities, room).Select(city => (List<City>)[.. cities, city])
                .FirstOrDefault(more => CanFrame(more, room));
            if (wider is null) return cities;
            cities = wider;
        }
    }

    /// <summary>
    /// The other cities whose markers or name would reach under the bars or past the right of the room, were these framed, the
    /// nearest first.
    /// </summary>
    static IEnumerable<City> HalfHidden(List<City> framed, Rect room)
    {
        var (spread, inner) = (Spread(framed), CityOverlayRoom.Shrink(room));
        var scale = WindowUnits.Y / 2 / MathF.Min(ZoomToFit(spread, inner), FarthestZoom);
        var bars = new Rect(0, 0, WindowUnits.X, room.Y);
        bool IsHalfHidden(Rect overlay) => overlay.Overlaps(bars) || overlay.Overlaps(room) && overlay.Right > room.Right;
        return Game.cities.Where(city => !framed.Contains(city))
            .Select(city => (city, dot: inner.Center + scale * new Vector2(
                city.Position.X - spread.Center.X, spread.Center.Y - city.Position.Z)))
            .Where(place => IsHalfHidden(Rect.Between(
                place.dot - new Vector2(CityOverlayRoom.Left, CityOverlayRoom.Top),
                place.dot + new Vector2(CityOverlayRoom.Right, CityOverlayRoom.Bottom))))
            .OrderBy(place => Vector2.DistanceSquared(place.dot, inner.Center))
            .Select(place => place.city);
    }

    static float ZoomToFit(Rect spread, Rect room)
    {
        var fit = room.Size / Vector2.Max(spread.Size, Vector2.One);
        return WindowUnits.Y / 2 / MathF.Min(ClosestFraming, MathF.Min(fit.X, fit.Y));
    }

    /// <summary>The rectangle of the ground (x, z) around the cities.</summary>
    static Rect Spread(List<City> cities)
    {
        var places = cities.ConvertAll(city => new Vector2(city.Position.X, city.Position.Z));
        var (min, max) = (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        return new Rect(min, max - min);
    }
}
