namespace Vandrel.Art;

/// <summary>The whole landscape, cut into chunks.</summary>
public sealed class TerrainMeshes
{
    static readonly Lazy<TerrainMeshes> Once = new(() => new TerrainMeshes());

    TerrainMeshes()
    {
        var (sea, ground, chart) = (new Chunks(500), new Chunks(400), new Chunks(800));
        var (foliage, plan) = (new AreaChunks(ground), SitePlan.AroundCitiesAndRoads());
        Facets.Lay(ground, sea, chart);
        Shores.Lay(ground, sea, plan);
        Shores.Outline(chart);
        Rivers.Lay(ground, plan);
        new Mountains(foliage, plan).Raise();
        new Scenery(foliage, plan).Plant();
        (Sea, Ground, Chart, Foliage) = (sea.Build(), ground.Build(), chart.Build(), foliage.Build());
    }

    /// <summary>Made on first use, on any thread.</summary>
    public static TerrainMeshes Shared => Once.Value;

    public Mesh[] Sea { get; }
    public Mesh[] Ground { get; }
    public Mesh[] Chart { get; }

    /// <summary>The chunks of each area, from the first.</summary>
    public Mesh[][] Foliage { get; }
}
