/*
 * Holds the measures of each cab and finds them by name. The base cabs are fields, and ByName maps
 * names to them or to variants made by with expressions. Only descriptions are kept here; a mesh
 * comes into being when Build is called on one.
 */
using System.Collections.Frozen;
using static Vandrel.Art.CabTrim;
using static Vandrel.Art.ModelColors;

namespace Vandrel.Art;

/// <summary>Every cab of the truck table: ten families from a van to a long-haul tractor, most with a dressed-up twin.</summary>
static class Cabs
{
    /// <summary>
    /// The numbers are width, height and cabin length. Sleeper, Nose and Droop are zero unless set,
    /// and Rake is 0.6.
    /// </summary>
    static readonly Cab Van = new(Azure, 5.4f, 6.5f, 4, RoundLamps) { Nose = 1.7f, Droop = 0.45f, Rake = 1.4f };
    static readonly Cab Runabout = new(Cherry, 5.4f, 6.3f, 4.8f, RoundLamps | WhiteRoof) { Rake = 0.9f };
    static readonly Cab Vintage = new(Teal, 5.4f, 6.5f, 3.4f, RoundLamps | WhiteRoof) { Nose = 2.6f, Droop = 0.15f, Rake = 0.5f };
    static readonly Cab FlatFront = new(Emerald, 5.8f, 7, 5.2f, Stripe);
    static readonly Cab Workhorse = new(Cherry, 6, 7.2f, 3.7f, Visor) { Nose = 2.9f, Rake = 0.4f };
    static readonly Cab SnubNose = new(Amber, 5.8f, 6.8f, 3.8f, WhiteRoof) { Nose = 2.4f, Droop = 0.55f, Rake = 1 };
    /// <summary>
    /// With a sleeper but no nose, this cab is 1.6 + 4.2 = 5.8 long.
    /// </summary>
    static readonly Cab HighCab = new(Azure, 6.2f, 8, 4.2f, Visor | RoofLamps) { Sleeper = 1.6f, Rake = 0.5f };
    static readonly Cab Hauler = new(Color.Hex(0xC9793A), 6.2f, 7.3f, 4, Stacks | BullBar | Horns) { Nose = 3, Droop = 0.25f };

    static readonly Cab LongNose = new(Color.Hex(0xE23D4B), 6.2f, 7.4f, 3.3f, Stacks | Visor | Horns | RoundLamps | Stripe)
    { Sleeper = 1.8f, Nose = 3.4f, Rake = 0.35f };

    static readonly Cab Streamliner = new(Color.Hex(0x4666D8), 6.2f, 7.4f, 3.8f, Stacks | Spoiler | Stripe)
    { Sleeper = 1.9f, Nose = 2.8f, Droop = 0.8f, Rake = 1.3f };

    /// <summary>
    /// Static fields are set in the order they are written, so the cabs must stay above this table
    /// or it would read nulls. A with expression replaces Trim as a whole: head_D_2 loses the
    /// stripe of FlatFront. Other measures follow by themselves, as in head_G_2, where a height of
    /// 7.6 lowers the waist from 4.8 to 4.56. A name entered twice would silently keep the later
    /// cab.
    /// </summary>
    public static readonly FrozenDictionary<string, Cab> ByName = new Dictionary<string, Cab>
    {
        ["head_A_1"] = Van,
        ["head_B_1"] = Runabout,
        ["head_C_1"] = Vintage,
        ["head_D_1"] = FlatFront,
        ["head_D_2"] = FlatFront with { Paint = Gold, Trim = Beacon | Visor | BullBar },
        ["head_E_1"] = Workhorse,
        ["head_E_2"] = Workhorse with { Paint = Color.Hex(0x5C7FB0), Trim = Stacks | RoofLamps | BullBar },
        ["head_F_1"] = SnubNose,
        ["head_F_2"] = SnubNose with { Paint = Color.Hex(0xFF7038), Trim = Spoiler | Stripe },
        ["head_G_1"] = HighCab,
        ["head_G_2"] = HighCab with { Paint = Teal, Height = 7.6f, Trim = Spoiler | Stripe | RoofLamps },
        ["head_H_1"] = Hauler,
        ["head_H_2"] = Hauler with { Paint = Violet, Cabin = 3.4f, Sleeper = 1.5f, Trim = Stacks | RoofLamps | Stripe },
        ["head_I_1"] = LongNose,
        ["head_I_2"] = LongNose with { Paint = Color.Hex(0x23A56B), Trim = Stacks | Spoiler | RoundLamps | BullBar },
        ["head_J_1"] = Streamliner,
        ["head_J_2"] = Streamliner with { Paint = Pink, Trim = Stacks | Spoiler | Stripe | RoofLamps | Visor },
    }.ToFrozenDictionary();
}
