/*
 * Pairs each cargo name with a chassis and a method that builds the load on it. Nothing is built
 * here: Chassis.Carrying takes the load, moves the origin to the middle of the deck and calls it.
 * Several names share a chassis, so a change to one reshapes all of its bodies.
 */
using System.Collections.Frozen;
using static Vandrel.Art.ModelColors;
using Load = System.Action<Vandrel.Engine.MeshBuilder, Vandrel.Art.Chassis>;

namespace Vandrel.Art;

/// <summary>Every cargo body of the truck table: one of five chassis, and a load that suits the truck's name.</summary>
static class CargoBodies
{
    /// <summary>
    /// The numbers are width, room for the load, length, and then the axles' distances behind the
    /// cab. No gap, so the van's body meets its cab.
    /// </summary>
    static readonly Chassis Van = new(5.4f, 3.2f, 7.6f, 4.9f) { Gap = 0 };
    static readonly Chassis Light = new(5.6f, 4, 9, 6.4f);
    static readonly Chassis Medium = new(6, 4.6f, 10.6f, 7.6f);
    static readonly Chassis Heavy = new(6.2f, 5, 12.6f, 7.6f, 10.5f);
    /// <summary>
    /// The wide space between the axles at 2.4 and 10.2 gets a locker 4.2 long from Skirts.
    /// </summary>
    static readonly Chassis Trailer = new(6.2f, 5.3f, 14.4f, 2.4f, 10.2f, 13.1f) { Gap = 0.6f };

    /// <summary>
    /// A load that also needs colours is wrapped in a lambda to fit the Load delegate. The chassis
    /// fields have to stay above this table, since static fields are set in written order.
    /// </summary>
    public static readonly FrozenDictionary<string, (Chassis Chassis, Load Load)> ByName = new Dictionary<string, (Chassis, Load)>
    {
        ["cargo_00_A_1"] = (Van, ClosedLoads.PanelVan),
        ["cargo_01_D_1"] = (Light, ClosedLoads.ParcelBox),
        ["cargo_01_E_1"] = (Light, OpenLoads.Planks),
        ["cargo_02_C_1"] = (Medium, ClosedLoads.Tarpaulin),
        ["cargo_02_C_2"] = (Medium, RoundLoads.Mixer),
        ["cargo_02_D_1"] = (Medium, OpenLoads.Hay),
        ["cargo_02_D_2"] = (Medium, ClosedLoads.ExpressBox),
        ["cargo_02_E_1"] = (Medium, (b, deck) => OpenLoads.Tipper(b, deck, Sand)),
        ["cargo_02_E_2"] = (Medium, OpenLoads.Crates),
        ["cargo_03_A_1"] = (Heavy, RoundLoads.Logs),
        ["cargo_03_B_1"] = (Heavy, (b, deck) => ClosedLoads.Containers(b, deck, Brick)),
        ["cargo_03_C_1"] = (Heavy, (b, deck) => RoundLoads.Tanker(b, deck, Snow)),
        ["cargo_03_D_1"] = (Heavy, ClosedLoads.Curtains),
        ["cargo_03_E_2"] = (Heavy, RoundLoads.Pipes),
        ["cargo_04_A_1"] = (Trailer, ClosedLoads.Livestock),
        ["cargo_04_A_2"] = (Trailer, OpenLoads.Cars),
        ["cargo_04_B_1"] = (Trailer, RoundLoads.Silos),
        ["cargo_04_B_2"] = (Trailer, OpenLoads.Digger),
        ["cargo_04_C_1"] = (Trailer, ClosedLoads.RadarBox),
        ["cargo_04_C_2"] = (Trailer, (b, deck) => RoundLoads.Tanker(b, deck, Gold)),
        ["cargo_04_D_1"] = (Trailer, ClosedLoads.Refrigerated),
        ["cargo_04_D_2"] = (Trailer, (b, deck) => ClosedLoads.Containers(b, deck, Amber, Azure)),
        ["cargo_04_E_1"] = (Trailer, (b, deck) => OpenLoads.Tipper(b, deck, Steel)),
        ["cargo_04_E_2"] = (Trailer, ClosedLoads.SunsetBox),
    }.ToFrozenDictionary();
}
