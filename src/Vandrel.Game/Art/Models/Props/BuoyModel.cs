/*
 * Builds a buoy that springs up to full size, then rocks while its coin turns and a ring spreads
 * around it. The meshes are built once, and Create hangs them in nodes. Two drivers run side by
 * side: the Animator plays the clips in Moves on the floating node, while Looping moves the coin
 * and the ripple.
 */
using static Vandrel.Art.ModelColors;

namespace Vandrel.Art;

/// <summary>The bonus buoy, which bobs on the water under a turning coin.</summary>
public static class BuoyModel
{
    const string Bobbing = "buoy_idle";

    static readonly Mesh Hull = new MeshBuilder { Undersides = false }
        .Cylinder(new(0, -1, 0), 6, 2.4f, Cherry.Darker(0.15f), sides: 10, topRadius: 7)
        .Cylinder(new(0, 1.4f, 0), 7, 1.4f, Cherry, sides: 10, topRadius: 5.2f)
        .Repeat(3, (b, i) =>
            b.Cylinder(new(0, 2.8f + i * 2.8f, 0), 4 - i * 0.8f, 2.8f, i == 1 ? Cherry : Snow, 10, 3.2f - i * 0.8f))
        .Cylinder(new(0, 11.2f, 0), 2.3f, 0.8f, Charcoal)
        .Build();

    // The coin leans back, towards a camera that looks down on it.
    static readonly Mesh Prize = new MeshBuilder().At(new(0, 19, 0), b => b.Coin(6), pitch: -50).Build();

    static readonly Mesh Ripple = new MeshBuilder().Use(Material.Shadow).Ring(new(0, 0.2f, 0), 7, 8, Snow).Build();

    /// <summary>
    /// The first clip scales the float from no less than 0.01 and hands over through Next. In the
    /// second, each sine is back at zero when t reaches 1, so the loop has no jump.
    /// </summary>
    static readonly AnimationClip[] Moves =
    [
        new(Clips.BuoyCreate, 0.8f, (node, t) => node.Scale = new(MathF.Max(Ease.OutElastic.At(t), 0.01f))) { Next = Bobbing },
        new(Bobbing, 3.2f, (node, t) => (node.Children[0].Y, node.Children[0].Rotation) =
            (0.6f * float.SinPi(t * 4), Rotations.Euler(4 * float.SinPi(t * 4), 0, 8 * float.SinPi(t * 2))), Loop: true),
    ];

    /// <summary>Its first child is all that shows, and carries the collider and the animator.</summary>
    public static Node Create(Node parent)
    {
        var buoy = new Node("buoy") { Scale = new(1.2f) };
        var afloat = buoy.Add(new Node("buoy_float"));
        // Add returns the node it adds, so the prize hangs under the hull and bobs with it, while
        // the ripple stays level beside it. The hull must go in first, because the bobbing clip
        // moves Children[0].
        afloat.Add(Hull.ToNode("hull")).Add(Prize.ToNode("prize"))
            .Looping(2.4f, (prize, t) => prize.Rotation = Rotations.Euler(0, Ease.InOutSine.At(t * 2.5f) * 360, 0));
        afloat.Add(Ripple.ToNode("ripple")).Looping(1.6f, Spread);
        afloat.Attach(new Collider { Bounds = new(new(-14, 0, -14), new(14, 24, 14)) });
        afloat.Attach(new Animator(Moves) { Default = Bobbing });
        return parent.Add(buoy);
    }

    /// <summary>
    /// The ring has faded to nothing by the time it is 2.2 times as large, which hides its jump
    /// back to the start.
    /// </summary>
    static void Spread(Node ripple, float t)
    {
        ripple.Scale = new(1 + t * 1.2f);
        ripple.Get<MeshRenderer>()!.Tint = Color.White.WithAlpha(0.9f * (1 - t));
    }
}
