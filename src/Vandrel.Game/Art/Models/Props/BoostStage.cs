/*
 * Builds the scenery, camera and light of the boost scene and poses its truck. The truck stays
 * near the origin while the roadside slides towards -z by one stretch per loop, and a still
 * backdrop holds what shows no movement. Both meshes are built on the first Create and shared by
 * later ones. PoseTruck is driven from outside with the share of the clip, from 0 to 1.
 */
using static Vandrel.Art.ModelColors;

namespace Vandrel.Art;

/// <summary>The set of the boost cut-scene: a highway that rushes by under a truck standing at the origin.</summary>
public static class BoostStage
{
    public const float Seconds = 1.3f;

    /// <summary>The roadside repeats after this length, so that it can scroll without a seam.</summary>
    const float Stretch = 80;

    /// <summary>
    /// Copies are centred from z = 240 down to -640, as the camera looks towards -z and needs the
    /// longer part there.
    /// </summary>
    const int Stretches = 12;

    static readonly Lazy<Mesh> Country = new(BuildCountry);
    static readonly Lazy<Mesh> Roadside = new(BuildRoadside);

    /// <summary>Hidden at first. While it is shown, its own camera draws the layer <see cref="Layers.Booster"/>.</summary>
    public static Node Create(Node parent)
    {
        var stage = new Node("boost_stage") { Active = false };
        stage.Add(Country.Value.ToNode("country"));
        // A loop ends 80 units back, where the next copy lies exactly as this one did at the
        // start, so the jump to 0 cannot be seen.
        stage.Add(Roadside.Value.ToNode("roadside"))
            .Looping(0.5f, (roadside, t) => roadside.Position = new(0, 0, -t * Stretch));
        var camera = stage.Add(new Node("camera")).Attach(new Camera
        {
            LayerMask = Layers.Mask(Layers.Booster),
            Background = Color.Hex(0x8FD6FA),
            Depth = 1,
            FieldOfView = 36,
        });
        camera.Node.Attach(new Light { Direction = new(0.6f, 0.75f, 0.25f) });
        camera.Node.Attach(new Animator(new AnimationClip("sweep", Seconds, (_, t) => Sweep(camera, t))) { Default = "sweep" });
        // Follows the last Add, so that the whole set is there to receive the layer that the
        // camera draws.
        stage.SetLayer(Layers.Booster);
        return parent.Add(stage);
    }

    /// <summary>The truck rears up with its exhaust on fire, and shoots out of the picture.</summary>
    internal static void PoseTruck(Node truck, float t)
    {
        // The ease's input goes from 0 at t = 0.1 to 1 at about 0.43. The dash below starts at
        // about 0.64 and ends at 1, so the truck has reared up before it leaves.
        var rearing = Ease.OutBack.At(t * 3 - 0.3f);
        truck.Rotation = Rotations.Euler(-7 * rearing, 0, 0.8f * float.SinPi(t * 22));
        truck.Position = new(0, 0.9f * rearing, -3 * rearing + 70 * Ease.InCubic.At(t * 2.8f - 1.8f));
        // Runs on each frame, but the smoke is active after the first, so the flame is attached
        // once.
        if (TruckModels.Smoke(truck) is { Active: false } smoke) smoke.Attach(Effects.Afterburner()).Node.Active = true;
    }

    static void Sweep(Camera camera, float t) =>
        camera.Look(Vector3.Lerp(new(24, 7, 32), new(42, 10, 12), Ease.OutQuad.At(t)), new(0, 5.8f, -1));

    /// <summary>
    /// This mesh does not scroll, so only things that look alike all along the road, or stand far
    /// off, belong here.
    /// </summary>
    static Mesh BuildCountry()
    {
        var scatter = new Scatter(7);
        return new MeshBuilder()
            .Use(Material.Ground, b => b.Plate(default, new(1800), Lawn).Plate(default, new(22, 1800), Sand)
                .Plate(default, new(18, 1800), Slate)
                .Mirror(_ => b.Plate(new(8, 0, 0), new(0.5f, 1800), Snow)))
            .Repeat(12, (b, i) => b.At(default, _ => Mountain(b, scatter.Range(60f, 105f)), yaw: 175 + i * 12))
            .Use(Material.Unlit)
            .Repeat(7, (b, i) => b.At(default, _ => Cloud(b, new(0, scatter.Range(105f, 165f), 720)), yaw: 185 + i * 19))
            .Build();

        // The cap is slightly wider than the rock: at a height of 100 it has a radius of 40 where
        // the rock has 39.
        static void Mountain(MeshBuilder b, float height) => b
            .Cone(new(0, 0, 640), height * 1.3f, height, Color.Hex(0x9DB9DA), sides: 5)
            .Cone(new(0, height * 0.7f + 0.5f, 640), height * 0.4f, height * 0.3f, Snow, sides: 5);

        static void Cloud(MeshBuilder b, Vector3 at) => b.Repeat(3, (_, i) =>
            b.Ball(at + new Vector3(Decals.Spread(i, 3, 72), i % 2 * 7, 0), new Vector3(25, 11 + i % 2 * 7, 10), Snow, 12));
    }

    static Mesh BuildRoadside()
    {
        var (scatter, stretch) = (new Scatter(3), new MeshBuilder { Undersides = false });
        stretch.Box(new(-11.6f, 1.5f, 0), new(0.2f, 0.9f, Stretch), Chrome);
        Along(4, b => b.Mirror(_ => b.Plate(new(4.6f, 0.05f, 0), new(0.5f, 9), Snow)));
        Along(4, b => b.Box(new(-12, 0, 0), new(0.6f, 2.6f, 0.6f), Snow));
        Along(7, b => b.At(new(scatter.Range(-130f, -22f), 0, 0),
            _ => b.Shadow(default, new(4)).Tree(default, scatter.Range(0.7f, 1.1f)), yaw: scatter.Range(0f, 360f), scale: 3));
        Along(9, b => b.Dome(new(scatter.Range(12.5f, 21f), 0, 0), scatter.Range(0.7f, 1.4f), 0.9f, Leaf, sides: 6));
        // Applies to what follows, so the streaks in the air come last.
        stretch.Use(Material.Unlit);
        Along(6, b => b.Box(new(scatter.Range(-9f, 9f), scatter.Range(10.5f, 16f), 0), new(0.14f, 0.14f, 14), Snow));

        var mesh = stretch.Build();
        return new MeshBuilder().Repeat(Stretches, (b, i) => b.Append(mesh, new(0, 0, (3 - i) * Stretch))).Build();

        // Pieces sit in the middle of equal shares, which keeps their spacing across the seam:
        // four lie at -30, -10, 10 and 30, and the next copy goes on at 50.
        void Along(int count, Action<MeshBuilder> build) =>
            stretch.Repeat(count, (b, i) => b.At(new(0, 0, Decals.Spread(i, count, Stretch)), build));
    }
}
