using System.Collections.Immutable;

namespace Vandrel.UI.Guide;

/// <summary>What the help book teaches. Figures in its pictures come from the rule tables, so that they stay true.</summary>
static partial class HelpTopics
{
    /// <summary>In page order, on which <see cref="HelpPage"/> and the guide quests' table rely.</summary>
    public static readonly ImmutableArray<HelpTopic> All =
    [
        new(Terms.HelpDeliveries, "icon_truck", Deliveries),
        new(Terms.HelpBoosts, "icon_rocket", Boosts),
        new(Terms.HelpJobBoard, "icon_jobs", JobBoard),
        new(Terms.HelpRemoving, "icon_trash", Removing),
        new(Terms.HelpWeight, "icon_weight", Weight),
        new(Terms.HelpHandover, "icon_swap", Handover),
        new(Terms.HelpFuel, "icon_fuel", Fuel),
        new(Terms.HelpCities, "icon_city", Cities),
        new(Terms.HelpPieces, "goods_gacha_1", Pieces),
        new(Terms.HelpNewTrucks, "icon_garage", NewTrucks),
        new(Terms.HelpUpgrades, "icon_upgrade", Upgrades),
        new(Terms.HelpFigures, "icon_speed", Figures),
        new(Terms.HelpFactories, "icon_factory", Factories),
        new(Terms.HelpGrowth, "icon_map", Growth),
        new(Terms.HelpRoutes, "icon_routes", Routes),
        new(Terms.HelpRoads, "icon_road", Roads),
    ];

    static Box Gold(long amount) => Sketch.Amount("goods_gold", Utilities.GetThousandCommaText(amount));
}
