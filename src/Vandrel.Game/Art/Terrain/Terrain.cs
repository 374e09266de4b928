namespace Vandrel.Art;

/// <summary>The landscape under the cities and roads, which all stand on level ground at y = 0.</summary>
public sealed class Terrain
{
    /// <summary>What land and sea fade into far from the country: the map camera's background.</summary>
    public static readonly Color Haze = Color.Hex(0xD3E9F0);

    Terrain(Node parent)
    {
        Sea = parent.Add(new Node("Sea"));
        Ground = parent.Add(new Node("Ground"));
        EditGround = parent.Add(new Node("Edit ground") { Active = false });
        Foliage = Ground.Add(new Node("Foliage"));
        Clouds = parent.Add(new Node("Clouds"));
        for (var area = 1; area <= MapData.AreaCount; area++)
        {
            Foliage.Add(new Node($"Area {area}"));
            if (area > 1) Clouds.Add(new Node($"Area {area}")).Attach(new CloudBank(area));
        }
    }

    public Node Sea { get; }

    /// <summary>The land with its rivers, and the scenery abroad.</summary>
    public Node Ground { get; }

    /// <summary>The plain chart that stands in for land and sea in the top-down views. Hidden at first.</summary>
    public Node EditGround { get; }

    /// <summary>Child i holds the mountains, woods and farms of area i + 1. It is hidden with the ground.</summary>
    public Node Foliage { get; }

    /// <summary>Child i is the <see cref="CloudBank"/> over area i + 2.</summary>
    public Node Clouds { get; }

    /// <summary>Starts making the meshes in the background, so that the map need not wait for them.</summary>
    public static void Prepare()
    {
        if (!App.Current.IsPresented) return;
        Background.Run(() => { _ = TerrainMeshes.Shared; });
        Background.Run(() =>
        {
            for (var area = 2; area <= MapData.AreaCount; area++) CloudCover.Over(area);
        });
    }

    /// <summary>Adds the landscape to a scene. Its meshes are made once, and not at all while nothing is drawn.</summary>
    public static Terrain Build(Node parent)
    {
        var terrain = new Terrain(parent);
        if (App.Current.IsPresented) terrain.Dress(TerrainMeshes.Shared);
        return terrain;
    }

    /// <summary>From 0 to 1: the clouds over a bought area blow apart, and its hills and trees rise out of the mist.</summary>
    public void Reveal(int area, float progress)
    {
        Clouds.Children[area - 2].Get<CloudBank>()!.Parting = progress;
        Foliage.Children[area - 1].Scale = new(1, float.Lerp(0.05f, 1, Noise.Ramp(0, 0.6f, progress)), 1);
    }

    void Dress(TerrainMeshes meshes)
    {
        Show(Sea, meshes.Sea);
        Show(Ground, meshes.Ground);
        Show(EditGround, meshes.Chart);
        for (var i = 0; i < MapData.AreaCount; i++) Show(Foliage.Children[i], meshes.Foliage[i]);
    }

    static void Show(Node parent, Mesh[] chunks)
    {
        foreach (var chunk in chunks) parent.Add(new Node("Chunk")).Attach(new MeshRenderer(chunk));
    }
}
