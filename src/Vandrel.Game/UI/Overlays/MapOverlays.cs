namespace Vandrel.UI;

/// <summary>Holds what is pinned to cities and roads, and tells all of it what it would be wasteful for each to watch.</summary>
public sealed class MapOverlays : Widget
{
    readonly List<UICity> cities = [];
    readonly List<UIRoad> roads = [];

    // A road's buttons must never be hidden by a city's name, so the roads lie on top.
    readonly Widget trsCityUI = Stack(), trsRoadUI = Stack();

    readonly NamePlacer names;

    public MapOverlays()
    {
        names = new NamePlacer(cities, roads);
        this.With(trsCityUI, trsRoadUI);
        Streams.Watch(static () => OverlayScale.Current).Skip(1).Bind(this, Fit);
        NewDailyMissionManager.Instance.Changed.Or(UICityMenu.Instance.city.Changes).Bind(this, RefreshCities);
    }

    public UICity AddCity(City city)
    {
        var overlay = new UICity();
        overlay.SetData(city);
        cities.Add(overlay);
        return trsCityUI.Add(overlay);
    }

    public UIRoad AddRoad(Road road)
    {
        var overlay = new UIRoad();
        overlay.SetData(road);
        roads.Add(overlay);
        return trsRoadUI.Add(overlay);
    }

    /// <summary>Layout runs only when a piece came, went or changed its size, just when a name may have to move.</summary>
    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        names.Arrange(OverlayScale.Current);
    }

    void RefreshCities() => cities.ForEach(static city => city.Refresh());

    void Fit(OverlayScale scale)
    {
        foreach (var city in cities) city.Fit(scale);
        foreach (var road in roads) road.Fit(scale);
        Relayout();
    }
}
