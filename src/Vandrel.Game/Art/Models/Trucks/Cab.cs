/*
 * Turns a few measures into the mesh of a cab, with z running forward from the cargo joint and y
 * up from the ground. The derived properties are worked out anew at each read, so a copy made by a
 * with expression gets matching proportions. Build adds the shell, the windows, the grille, the
 * running gear and the extras to one MeshBuilder. Most parts are made for the right-hand side and
 * mirrored.
 */
using static Vandrel.Art.ModelColors;
using static Vandrel.Art.TruckParts;

namespace Vandrel.Art;

/// <summary>A cab by its measures. From z = 0, where the cargo body joins it, come its sleeper, its cabin and its nose.</summary>
/// <param name="Paint">Its colour as it leaves the factory, before a lane gives it another.</param>
sealed partial record Cab(Color Paint, float Width, float Height, float Cabin, CabTrim Trim)
{
    const float Sill = 1.4f;
    /// <summary>
    /// How far each side leans in between waist and eaves. Shell, Screen and Flank all rely on it,
    /// so the glass stays on the walls when it changes.
    /// </summary>
    const float Tuck = 0.28f;
    const float RoofBevel = 0.35f;

    public float Sleeper { get; init; }
    /// <summary>
    /// Zero means a flat front: no bonnet is built, and Length equals Scuttle, which puts the
    /// grille right below the windscreen.
    /// </summary>
    public float Nose { get; init; }

    /// <summary>How far the bonnet falls towards the grille.</summary>
    public float Droop { get; init; }

    /// <summary>How far the windscreen leans back.</summary>
    public float Rake { get; init; } = 0.6f;

    /// <summary>
    /// The foot of the windscreen, where the cabin ends and the nose begins.
    /// </summary>
    float Scuttle => Sleeper + Cabin;
    float Length => Scuttle + Nose;
    float Waist => Height * 0.6f;
    float Eaves => Height - RoofBevel;
    float RoofWidth => Width - 2 * Tuck;
    float RoofLength => Scuttle - Rake;
    float BonnetWidth => Width * 0.64f;
    float FrontAxle => Length - 2.2f;

    /// <summary>
    /// Only Shell runs inside the Livery material, which keeps the paint off glass, chrome and
    /// wheels.
    /// </summary>
    public Mesh Build()
    {
        var b = new MeshBuilder().Shadow(new(0, 0, Length / 2 - 0.4f), new(Width + 0.8f, Length + 0.8f), boxy: true);
        b.Use(Livery with { Color = Paint }, Shell);
        Windows(b);
        Grille(b);
        RunningGear(b);
        Extras(b);
        return b.Build();
    }

    bool Has(CabTrim trim) => Trim.HasFlag(trim);

    void Shell(MeshBuilder b)
    {
        // The upper half narrows to the roof. Moving its top back by half the rake keeps the rear
        // wall upright at z = 0, so the whole lean falls to the windscreen.
        var upper = new Vector3(Width, Eaves - Waist, Scuttle);
        b.Box(new(0, Sill, Scuttle / 2), new(Width, Waist - Sill, Scuttle), Coat)
            .Taper(new(0, Waist, Scuttle / 2), upper, new(RoofWidth, RoofLength), Coat, new(0, -Rake / 2));
        if (!Has(CabTrim.WhiteRoof)) Roof(b);
        if (Has(CabTrim.Spoiler)) Spoiler(b);
        if (Nose > 0) Bonnet(b);
    }

    void Roof(MeshBuilder b) => b.Taper(
        new(0, Eaves, RoofLength / 2), new(RoofWidth, RoofBevel, RoofLength), new(RoofWidth - 0.7f, RoofLength - 0.7f), Coat);

    /// <summary>
    /// The same trick as in Shell keeps the back upright, while the front slopes from the base's
    /// length to the shorter crest.
    /// </summary>
    void Spoiler(MeshBuilder b)
    {
        var (length, crest) = (RoofLength - 0.9f, Sleeper + 0.9f);
        var size = new Vector3(RoofWidth, 1.6f, length);
        b.Taper(new(0, Eaves, length / 2), size, new(RoofWidth - 0.7f, crest), Coat, new(0, (crest - length) / 2));
    }

    /// <summary>
    /// Both outlines are pairs of distance ahead of the scuttle and height. The wings are as wide
    /// as the cab but lower, and end 0.1 behind the bonnet's tip, so that the two fronts don't
    /// share a plane.
    /// </summary>
    void Bonnet(MeshBuilder b)
    {
        var (brow, tip) = (Waist - Droop, Nose - 0.1f);
        Vector2[] bonnet = [new(0, Sill), new(0, Waist), new(Nose - 0.35f, brow), new(Nose, brow - 0.3f), new(Nose, Sill)];
        Vector2[] wings = [new(0, Sill), new(0, 3.45f), new(tip - 0.7f, 3.3f), new(tip, 2.9f), new(tip, Sill)];
        b.Profile(new(0, 0, Scuttle), bonnet, BonnetWidth, Coat).Profile(new(0, 0, Scuttle), wings, Width, Coat);
    }

    void Windows(MeshBuilder b)
    {
        const float low = 0.1f, high = 0.88f;
        // The rear edge of the side window, at least 0.5 ahead of the sleeper. A cabin of 4
        // without a sleeper gives 4 - 3.2 = 0.8.
        var door = Scuttle - MathF.Min(Cabin - 0.5f, 3.2f);
        // The two glints use layer 2, which lifts them off the pane they lie on.
        b.Face(Glass, Screen(-0.88f, low), Screen(0.88f, low), Screen(0.88f, high), Screen(-0.88f, high))
            .Face(Glint, Screen(0.3f, low, 2), Screen(0.58f, low, 2), Screen(0.3f, high, 2), Screen(0.02f, high, 2))
            .Face(Glint, Screen(0.08f, low, 2), Screen(0.18f, low, 2), Screen(-0.1f, high, 2), Screen(-0.2f, high, 2))
            .Mirror(_ => b.Face(Glass, Pillar(low), Flank(door, low), Flank(door, high), Pillar(high)))
            .OnFlanks(new(Width / 2 + Decals.Lift, Waist - 0.42f, door + 0.45f), 0.7f, 0.2f, Charcoal);
        // This window runs from 0.6 to the sleeper's end, so a sleeper has to be longer than 0.6
        // or the corners change places.
        if (Sleeper > 0)
            b.Mirror(_ => b.Face(Glass, Flank(Sleeper, 0.35f), Flank(0.6f, 0.35f), Flank(0.6f, 0.75f), Flank(Sleeper, 0.75f)));

        // The window's front edge, which stays 0.4 behind the leaning windscreen at any height.
        Vector3 Pillar(float up) => Flank(Scuttle - Rake * up - 0.4f, up);
    }

    /// <summary>A point on the windscreen's face: across from -1 to 1, and up from 0 to 1.</summary>
    Vector3 Screen(float across, float up, int layer = 1) =>
        new(across * (Width / 2 - Tuck * up), float.Lerp(Waist, Eaves, up), Scuttle - Rake * up + Decals.Lift * layer);

    /// <summary>
    /// A point on the right flank at a given z, with up from 0 at the waist to 1 at the eaves.
    /// </summary>
    Vector3 Flank(float z, float up) => new(Width / 2 - Tuck * up + Decals.Lift, float.Lerp(Waist, Eaves, up), z);

    void Grille(MeshBuilder b)
    {
        var (width, height) = (Nose > 0 ? BonnetWidth - 0.4f : Width * 0.5f, Waist - Droop - 2.35f);
        // One bar for each 0.45 of height, rounded down, but no fewer than two: a height of 1.85
        // gives four.
        var bars = (int)MathF.Max(2, height / 0.45f);
        b.Box(new(0, 1.9f, Length), new(width, height, 0.2f), Chrome)
            .Repeat(bars, (_, i) => b.OnFront(
                new(0, 1.78f + height / 2 + Decals.Spread(i, bars, height - 0.2f), Length + 0.1f), width - 0.4f, 0.24f, Charcoal))
            .Bevelled(new(0, 0.95f, Length), new(Width + 0.3f, 0.95f, 1), 0.15f, Has(CabTrim.Stacks) ? Chrome : Steel)
            .OnFront(new(0, 1.15f, Length + 0.5f), 1.4f, 0.45f, Snow)
            .Mirror(Headlamp);
    }

    void Headlamp(MeshBuilder b)
    {
        var at = new Vector3(Width / 2 - 0.6f, 2.5f, Length - 0.2f);
        if (Has(CabTrim.RoundLamps))
        {
            // The lamp is modelled upright, and the pitch tips it forward. Its disc sits 0.06
            // beyond the casing's end to stay visible.
            b.At(at, _ => b.Cylinder(default, 0.6f, 0.35f, Chrome)
                .Glowing(_ => b.Disc(new(0, 0.41f, 0), 0.48f, Lamp, sides: 8)), pitch: 90);
            return;
        }
        b.Glowing(_ => b.Box(at with { Y = 2.1f }, new(1, 0.7f, 0.6f), Lamp)
            .OnFront(at + new Vector3(0.37f, -0.4f, 0.3f), 0.26f, 0.7f, Amber));
    }

    void RunningGear(MeshBuilder b)
    {
        b.Box(new(0, 0.9f, Length / 2 - 0.3f), new(Width - 2, 0.9f, Length), Charcoal)
            .WheelArch(FrontAxle, Width)
            .Axle(FrontAxle, Width)
            .Mirror(_ => b.Box(new(Width / 2 + 0.3f, Waist + 0.1f, Scuttle - 0.35f), new(0.6f, 1.05f, 0.3f), Charcoal));
        // The tank ends 1.9 behind the front axle to clear the wheel. A cab 6 long would end it at
        // 1.9 and gets none; one of 6.2 ends it at 2.1 and does.
        var tank = new Vector3(Width / 2 - 0.4f, 1.45f, FrontAxle - 1.9f);
        if (tank.Z > 2) b.Mirror(_ => b.Rod(tank with { Z = 0.3f }, tank, 0.8f, Chrome));
    }
}
