namespace Vandrel.Art;

/// <summary>Merges shapes into one mesh for each square of the map, so that what is out of sight costs nothing.</summary>
sealed class Chunks(float size)
{
    readonly Dictionary<(int, int), MeshBuilder> squares = [];

    public MeshBuilder At(Vector3 place, Material material)
    {
        var key = ((int)MathF.Floor(place.X / size), (int)MathF.Floor(place.Z / size));
        if (!squares.TryGetValue(key, out var square)) squares[key] = square = new();
        return square.Use(material);
    }

    public Mesh[] Build() => [.. squares.Values.Select(square => square.Build())];
}
