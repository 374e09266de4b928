namespace Vandrel.Art;

/// <summary>Sorts scenery into the area of its nearest city, with which it appears. What lies abroad is always there.</summary>
sealed class AreaChunks(Chunks abroad)
{
    readonly Chunks[] areas = [.. Enumerable.Range(0, MapData.AreaCount).Select(_ => new Chunks(300))];

    public MeshBuilder At(Vector3 place, Material material) =>
        (Distance.Foreignness(place) > 0.05f ? abroad : areas[MapData.NearestCity(place).Area - 1]).At(place, material);

    public Mesh[][] Build() => Array.ConvertAll(areas, area => area.Build());
}
