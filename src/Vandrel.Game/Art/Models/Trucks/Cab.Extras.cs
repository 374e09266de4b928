/*
 * Adds the parts that the cab's trim flags ask for, as the last step of Build. Each flag is tested
 * by itself, so they combine freely, and the parts are placed by the cab's measures and follow
 * when those change.
 */
using static Vandrel.Art.ModelColors;

namespace Vandrel.Art;

sealed partial record Cab
{
    void Extras(MeshBuilder b)
    {
        // Shell leaves the roof out under this flag. Built here, outside the Livery material, it
        // doesn't take the cab's paint.
        if (Has(CabTrim.WhiteRoof)) Roof(b);
        if (Has(CabTrim.Stripe)) b.OnFlanks(new(Width / 2, Waist - 0.95f, Scuttle / 2), Scuttle, 0.4f, Snow);
        if (Has(CabTrim.Visor)) b.Wedge(new(0, Eaves - 0.4f, RoofLength + 0.4f), new(RoofWidth, 0.5f, 0.9f), Chrome);
        if (Has(CabTrim.RoofLamps)) b.Repeat(4, RoofLamp);
        if (Has(CabTrim.Beacon)) b.Cylinder(new(0, Height, RoofLength / 2), 0.55f, 0.7f, Amber, sides: 6, topRadius: 0.4f);
        if (Has(CabTrim.Horns)) b.Mirror(Horn);
        if (Has(CabTrim.Stacks)) b.Mirror(Stack);
        if (Has(CabTrim.BullBar)) BullBar(b);
    }

    void RoofLamp(MeshBuilder b, int index) => b.Glowing(_ =>
        b.Box(new(Decals.Spread(index, 4, RoofWidth - 0.8f), Eaves, RoofLength - 0.4f), new(0.55f, 0.6f, 0.4f), Gold));

    void Horn(MeshBuilder b) => b.Rod(
        new(1.5f, Height + 0.25f, RoofLength - 3), new(1.5f, Height + 0.4f, RoofLength - 1), 0.14f, Chrome, 6, endRadius: 0.42f);

    /// <summary>
    /// A wide sleeve hides the foot of a thin pipe that ends at Height + 1.6; the dark disc lies
    /// 0.06 above that rim as its mouth.
    /// </summary>
    void Stack(MeshBuilder b)
    {
        var foot = new Vector3(Width / 2 + 0.25f, 2.2f, Sleeper + 0.2f);
        b.Cylinder(foot, 0.42f, 3.4f, Chrome, sides: 6)
            .Cylinder(foot, 0.28f, Height - 0.6f, Chrome, sides: 6)
            .Disc(foot with { Y = Height + 1.66f }, 0.22f, Rubber, sides: 6);
    }

    void BullBar(MeshBuilder b) => b
        .Mirror(_ => b.Box(new(1.2f, 1.2f, Length + 0.65f), new(0.3f, 2.4f, 0.3f), Charcoal))
        .Repeat(2, (_, i) => b.Box(new(0, 2.2f + i, Length + 0.65f), new(3.6f - i * 0.6f, 0.26f, 0.26f), Charcoal));
}
