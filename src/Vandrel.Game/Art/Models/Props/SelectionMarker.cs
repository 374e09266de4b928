using static Vandrel.Art.ModelColors;

namespace Vandrel.Art;

/// <summary>The ring around the chosen city or truck. It lies level, so that it reads from straight above too.</summary>
public static class SelectionMarker
{
    const float Radius = CityModels.LargeRadius + 2;

    static readonly Mesh Ring = new MeshBuilder().Use(Material.Unlit)
        .Ring(default, Radius, Radius + 2.2f, Snow, sides: 40)
        .Repeat(4, (b, i) => b.At(default, _ => b
            .Polygon(new(0, 0.2f, Radius), [new(0, -2), new(6.2f, 9), new(-6.2f, 9)], Snow)
            .Polygon(new(0, 0.4f, Radius), [new(0, 0.6f), new(4, 7.7f), new(-4, 7.7f)], Amber), yaw: i * 90))
        .Build();

    /// <summary>It turns and pulses by itself, and keeps its colour over the grey map.</summary>
    public static Node Create(Node parent)
    {
        var marker = new Node("citySelectAni_big");
        marker.Add(Ring.ToNode("ring")).Looping(2.4f, (ring, t) =>
            (ring.Rotation, ring.Scale) = (Rotations.Euler(0, t * 90, 0), new(1 + 0.05f * float.SinPi(t * 4))));
        marker.SetLayer(Layers.OnGray);
        return parent.Add(marker);
    }
}
