namespace Vandrel.Art;

/// <summary>The extras that give a cab its character.</summary>
[Flags]
enum CabTrim
{
    None = 0,
    RoundLamps = 1,
    WhiteRoof = 2,
    Stripe = 4,
    Spoiler = 8,
    Visor = 16,
    RoofLamps = 32,
    Stacks = 64,
    BullBar = 128,
    Horns = 256,
    Beacon = 512,
}
