namespace Vandrel.Art;

/// <summary>The whole landscape, cut into chunks.</summary>
public sealed class TerrainMeshes
{
    public TerrainMeshes()
    {
        var (sea, ground, chart) = (new Chunks(600), new Chunks(400), new Chunks(800));
        var plan = new SitePlan();
        Facets.Lay(ground, sea, chart);
        Shores.Lay(ground, sea, chart, plan);
        Rivers.Lay(ground, plan);
        Mountains.Raise(ground, plan);
        Foliage = new Scenery(ground, plan).Plant();
        (Sea, Ground, Chart) = (sea.Build(), ground.Build(), chart.Build());
    }

    public Mesh[] Sea { get; }
    public Mesh[] Ground { get; }
    public Mesh[] Chart { get; }

    /// <summary>The chunks of each area, from the first.</summary>
    public Mesh[][] Foliage { get; }
}
