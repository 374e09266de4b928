using System.Collections.Concurrent;

namespace Vandrel.Art;

/// <summary>The bright patch that a truck drives on, which sets it off from asphalt and from a lane of its own colour.</summary>
sealed class TruckPad
{
    const float HalfWidth = 5.2f, Rim = 1.1f;

    static readonly ConcurrentDictionary<float, (Mesh Rim, Mesh Face)> ByReach = [];

    readonly MeshRenderer rim, face;

    /// <summary>Lays it under a truck made by <see cref="TruckModels.Create"/>.</summary>
    public TruckPad(Node truck)
    {
        var cab = truck.Children[1].Children[0];
        var bumper = cab.Position.Z + cab.Get<MeshRenderer>()!.Mesh!.Bounds.Max.Z;
        var meshes = ByReach.GetOrAdd(MathF.Round(bumper) + 1.5f, static reach =>
            (Patch(RoadPaints.PadRim, HalfWidth + Rim, reach + Rim), Patch(RoadPaints.Pad, HalfWidth, reach)));
        var pad = truck.Add(new Node("pad"));
        (rim, face) = (pad.Attach(new MeshRenderer(meshes.Rim)), pad.Attach(new MeshRenderer(meshes.Face)));
    }

    /// <summary>Pale rather than white, or a white van would vanish on it when seen from above.</summary>
    public void Paint(Color route) => (rim.Tint, face.Tint) = (route, route.Lighter(0.72f));

    /// <summary>Two half discs and the rectangle between them.</summary>
    static Mesh Patch(Material paint, float radius, float reach)
    {
        Vector2[] front = [.. Enumerable.Range(0, 7).Select(i =>
            new Vector2(float.CosPi(i / 6f) * radius, reach + (float.SinPi(i / 6f) - 1) * radius))];
        return new MeshBuilder().Use(paint).Polygon(default, [.. front, .. front.Select(corner => -corner)], Color.White).Build();
    }
}
