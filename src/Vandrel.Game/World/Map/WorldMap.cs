using Vandrel.Graph;

namespace Vandrel;

/// <summary>The map: its cities and roads, the distances between them, and the camera that looks at it.</summary>
public sealed partial class WorldMap : MonoSingleton<WorldMap>
{
    public readonly Node trsStations = new("Cities"), trsRoads = new("Roads");

    /// <summary>It stands beside the map, not under it, so that either can be hidden without the other.</summary>
    public TouchCamera camera = null!;

    readonly WorldGraph graph = new();

    /// <summary>The length of the shortest way, over roads bought or not; 0 when a city is missing.</summary>
    public float GetDistance(City? from, City? to) => from is null || to is null ? 0 : graph.GetShortestPath(from, to).length;

    protected override void Awake()
    {
        base.Awake();
        BuildLook();
        Node.Add(trsRoads);
        Node.Add(trsStations);
        var cities = MapData.Cities.ToDictionary(place => place, AddCity);
        foreach (var place in MapData.Roads)
            trsRoads.Add(new Node(place.Name)).Attach(new Road(place, cities[place.From], cities[place.To]));
    }

    City AddCity(MapCity place) => trsStations.Add(new Node(place.Name) { Position = place.Position })
        .Attach(new City(Datas.cityData.First(row => row.name == place.Name)));
}
