/*
 * Draws the help book's steps on cities, factories, levels and areas, routes and roads. The topic
 * list takes these methods as delegates, and each call builds new widgets and reads the rule
 * tables again, so the tables must be loaded before a page is drawn. A step pairs a title and a
 * text with one picture, whose pieces are placed by hand around its middle. Roads, dots and signs
 * that meet repeat the same coordinates as literals, so they have to be moved together.
 */
using static Vandrel.UI.Guide.Sketch;

namespace Vandrel.UI.Guide;

// The pages about cities, areas and roads.
static partial class HelpTopics
{
    /// <summary>
    /// Both sprite names are fixed here, while the amounts beside them come from Factory. If the
    /// first recipe changes, check that these still show its material and its part.
    /// </summary>
    const string LargeCity = "NEW YORK", ItsMaterial = "goods_metal", ItsPart = "goods_teeth";

    /// <summary>
    /// Looked up anew on each use. The Factories pictures take index 0 of this entry's lists, so
    /// the amount, the gold and the time belong to one recipe.
    /// </summary>
    static PartsProduction Factory => Datas.partsProduction[0];

    /// <summary>
    /// The price in the first step and the larger board in the second both come from
    /// joblistExpansion[1], so they describe the same upgrade. The last step keeps the letter 'A'
    /// while the number goes 1, 4, 7 and the size 76, 104, 180, which reads as one city growing.
    /// </summary>
    static HelpStep[] Cities() =>
    [
        new(Terms.HelpCityUpgrade, Terms.HelpCityUpgradeText, OnLand(
            Town('A', 1, 130).Placed(-76, -6), Arrow(Color.White, (0, -6), (28, -6)),
            Tile("icon_upgrade", Terms.CityUpgradeButton).Placed(92, -20), Gold(Datas.joblistExpansion[1].gold).Placed(92, 56),
            Hand(-56, 14))),
        new(Terms.HelpMoreJobs, Terms.HelpMoreJobsText, OnSky(
            BoardOf(level: 0).Placed(-90, 0), Arrow(Palette.Green, (-14, 0), (14, 0)), BoardOf(level: 1).Placed(90, 0))),
        new(Terms.HelpSkyline, Terms.HelpSkylineText, OnLand(
            Town('A', 1, 76).Placed(-114, 50), Town('A', 4, 104).Placed(-28, 28), Town('A', 7, 180).Placed(88, -4))),
    ];

    /// <summary>
    /// pd_time counts seconds: an entry of 90 is shown as a minute and a half. Part(0) has to be
    /// the part that the first recipe makes, since its price and time stand beside it.
    /// </summary>
    static HelpStep[] Factories() =>
    [
        new(Terms.HelpMaterials, Terms.HelpMaterialsText, OnLand(
            Route(BlueLane, (-170, 84), (60, 50)), Metropolis(LargeCity, 3, 160).Placed(66, 12),
            Lorry(BlueLane, 110).Placed(-80, 54),
            Bubble(ItsMaterial, Color.White, 66).Placed(-80, -24))),
        new(Terms.HelpProduce, Terms.HelpProduceText, OnLand(
            Metropolis(LargeCity, 3, 140).Placed(78, 34), Part(0).Placed(-104, -62),
            Arrow(Color.White, (-58, -72), (40, -100), (66, -44)), Hand(0, -78),
            Amount(ItsMaterial, $"{Factory.material_count[0]}").Placed(-96, 2), Gold(Factory.pd_gold[0]).Placed(-96, 42),
            Timer(TimeSpan.FromSeconds(Factory.pd_time[0])).Placed(-96, 82))),
        new(Terms.HelpParts, Terms.HelpPartsText, OnLand(
            Metropolis(LargeCity, 3, 130).Placed(-78, 40), Bubble(ItsPart, Color.White, 62).Placed(-78, -62), Hand(-52, 44),
            Arrow(Color.White, (-34, -66), (56, -76), (68, -24)), Lorry(BlueLane, 130).Placed(78, 34),
            Icon("icon_upgrade", 42).Placed(126, -24))),
    ];

    /// <summary>
    /// The gauge's 80 is fixed and only its limit is read: a request_xp of 200 gives "80 / 200".
    /// That limit should therefore stay above 80, and within int because of the cast. The area's
    /// cost comes from the next entry, levelData[1].
    /// </summary>
    static HelpStep[] Growth() =>
    [
        new(Terms.HelpLevels, Terms.HelpLevelsText, OnSky(
            Rays(220, Color.White).Placed(0, -28), Icon("main_icon_xp_02", 110).Placed(0, -30),
            Icon("icon_missions", 58).Placed(-108, -24), Icon("icon_gift", 58).Placed(108, -24),
            Gauge("main_icon_xp_02", 80, (int)Datas.levelData[0].request_xp, Palette.Blue).Placed(0, 74))),
        new(Terms.HelpAreas, Terms.HelpAreasText, OnSky(
            Icon("unlock_map", 230).Placed(0, -20), Gold(Datas.levelData[1].area_open_cost).Placed(0, 82))),
        new(Terms.HelpBonuses, Terms.HelpBonusesText, OnSky(
            new Box(Palette.Sea, 16) { Corners = Corners.Bottom }.Tall(64).At(Anchor.BottomEdge),
            Trail((-150, -10), (-100, -30)), Icon("icon_plane", 100).Placed(-52, -46), Hand(-40, -34),
            Icon("goods_cash", 46).Placed(24, -76), Icon("icon_buoy", 84).Placed(88, 40).Bobbing(),
            Bubble("goods_gold", Color.White).Placed(88, -34))),
    ];

    /// <summary>
    /// Trail draws a road without a lane, Route one in a truck's lane colour. In the last step each
    /// plus lies on its trail: from (-80, 10) to (100, -74) the line is at about -38 where x is 22,
    /// hence (22, -38).
    /// </summary>
    static HelpStep[] Routes() =>
    [
        new(Terms.HelpNewRoute, Terms.HelpNewRouteText, OnPanel(
            Tile("icon_routes", Terms.DisplayRoutes).Placed(0, -56), Arrow(Palette.Yellow, (0, -2), (0, 16)),
            TextButton(Terms.NewRouteTitle, Palette.Leaf, "icon_routes").Placed(0, 62), Hand(108, 58))),
        new(Terms.HelpStartCity, Terms.HelpStartCityText, OnPlan(
            Trail((-60, 76), (50, 20), (128, -60)), Trail((50, 20), (132, 72)),
            Dot().Placed(-60, 76), Dot().Placed(128, -60), Dot().Placed(132, 72), Dot().Placed(50, 20),
            Well(Lorry(VioletLane, 104).At(Anchor.Center)).Sized(124, 92).Placed(-84, -52),
            Arrow(Color.White, (-10, -56), (48, -58), (50, -6)), Hand(50, 26))),
        new(Terms.HelpFirstRoad, Terms.HelpFirstRoadText, OnPlan(
            Trail((-80, 10), (100, -74)), Trail((-80, 10), (116, 68)), Dot().Placed(100, -74), Dot().Placed(116, 68),
            Dot().Placed(-80, 10), Lorry(VioletLane, 104).Placed(-92, 0),
            Plus().Placed(22, -38), Plus().Placed(30, 42), Hand(34, 54))),
    ];

    /// <summary>
    /// The first and last steps show the same map: the road from (-20, -30) to (124, 40) is a Trail
    /// while it can be added and part of the red Route once it can be removed. Its sign stays at
    /// (54, 6), close to the midpoint (52, 5). In the middle step three lanes share only the dot at
    /// (0, 0).
    /// </summary>
    static HelpStep[] Roads() =>
    [
        new(Terms.HelpAddRoad, Terms.HelpAddRoadText, OnPlan(
            Trail((-20, -30), (124, 40)), Route(RedLane, (-116, 50), (-20, -30)),
            Dot().Placed(-20, -30), Dot().Placed(124, 40), Lorry(RedLane).Placed(-108, 46),
            Plus().Placed(54, 6), Hand(58, 18), Icon("shop_coin_1", 54).Placed(72, -54))),
        new(Terms.HelpOneOwner, Terms.HelpOneOwnerText, OnPlan(
            Route(RedLane, (-126, -60), (0, 0), (-110, 76)), Route(BlueLane, (0, 0), (126, -66)),
            Route(OrangeLane, (0, 0), (120, 76)), Dot().Placed(0, 0),
            Dot().Placed(-126, -60), Dot().Placed(-110, 76), Dot().Placed(126, -66), Dot().Placed(120, 76),
            Lorry(RedLane, 70).Placed(-68, -40), Lorry(BlueLane, 70).Placed(66, -42), Lorry(OrangeLane, 70).Placed(62, 34))),
        new(Terms.HelpRemoveRoad, Terms.HelpRemoveRoadText, OnPlan(
            Route(RedLane, (-116, 50), (-20, -30), (124, 40)),
            Dot().Placed(-20, -30), Dot().Placed(124, 40), Lorry(RedLane).Placed(-108, 46),
            Sign("icon_minus", Palette.Red, 42).Placed(54, 6), Hand(58, 18),
            Amount("goods_gold", $"+{RoutePrices.RoadRefund}").Placed(76, -56))),
    ];

    /// <summary>A city's board with a parcel in each slot.</summary>
    static Box BoardOf(int level)
    {
        // One number gives both the heading and the count of parcels, so the two cannot disagree.
        var slots = Datas.joblistExpansion[level].max_numb;
        // Four to a row: 6 slots make a row of four and a row of two. Zero leaves the grid empty,
        // and a negative count makes Range throw.
        var parcels = Grid(columns: 4, gap: 2, [.. Enumerable.Range(0, slots).Select(_ => Icon("cago_item_general", 26))]);
        // The fixed height and the alignment to the start keep the headings of two boards level
        // when one has more rows of parcels.
        return Panel(Column(gap: 8, Title($"{slots}"), parcels).Justified(Align.Start)).Pad(6, 10).Tall(176);
    }
}
