/*
 * Draws the help book's steps on collecting pieces, on building, selling and upgrading trucks, and
 * on what an upgrade changes. Two sample trucks from the rule tables supply the figures: Hauler
 * for the pages here, Van for the page on fuel. Part turns a kind of part into a card, for the
 * upgrade price as well as for the factory page.
 */
using static Vandrel.UI.Guide.Sketch;

namespace Vandrel.UI.Guide;

// The pages about getting and improving trucks.
static partial class HelpTopics
{
    /// <summary>
    /// Looked up on each use, so the truck table is needed only once a page is drawn, not when the
    /// class is first touched.
    /// </summary>
    static TruckData Van => Datas.truckData[SmallTruck];
    /// <summary>
    /// Its speed, fuel and cargo lists need at least two entries, because the Figures page compares
    /// the first with the second.
    /// </summary>
    static TruckData Hauler => Datas.truckData[MediumTruck];

    /// <summary>
    /// Passing Hauler.pieces as both value and limit fills the gauge, to agree with the tick: 30
    /// pieces read "30 / 30". The crate's price is read from the first crate, but its cash icon is
    /// fixed, so that crate has to be one priced in cash.
    /// </summary>
    static HelpStep[] Pieces() =>
    [
        new(Terms.HelpCrates, Terms.HelpCratesText, OnSky(
            Icon("icon_jobs", 58).Placed(-104, -66), Icon("icon_gift", 58).Placed(0, -72), Icon("icon_shop", 58).Placed(104, -66),
            Arrow(Palette.Blue, (-94, -24), (-78, -2)), Arrow(Palette.Blue, (0, -32), (0, -8)),
            Arrow(Palette.Blue, (94, -24), (78, -2)),
            Icon("goods_gacha_1", 96).Placed(-50, 54), Icon("goods_gacha_2", 96).Placed(50, 54))),
        new(Terms.HelpOpenCrate, Terms.HelpOpenCrateText, OnSky(
            Rays(240, Color.White), Icon("random_gacha_01_open", 124).Placed(0, 44),
            Icon(PieceSprite, 58).Placed(-76, -42), Icon(PieceSprite, 58).Placed(0, -68), Icon(PieceSprite, 58).Placed(76, -42),
            Amount("goods_cash", $"{Datas.crate[0].price_count}").Placed(108, 80))),
        new(Terms.HelpSet, Terms.HelpSetText, OnSky(
            Lorry(OrangeLane, 180).Placed(0, -32), Gauge(PieceSprite, Hauler.pieces, Hauler.pieces, Palette.Green).Placed(0, 74),
            Tick().Placed(108, 20))),
    ];

    /// <summary>
    /// The three piece icons only suggest a set; their number is not taken from Hauler.pieces. The
    /// garage arrow turns at (-96, 52), leading down from the garage and then right towards the
    /// lorry on its route.
    /// </summary>
    static HelpStep[] NewTrucks() =>
    [
        new(Terms.HelpBuild, Terms.HelpBuildText, OnSky(
            Icon(PieceSprite, 50).Placed(-126, -8), Icon(PieceSprite, 50).Placed(-76, -8),
            Icon(PieceSprite, 50).Placed(-100, -56),
            Arrow(Palette.Blue, (-42, -30), (-14, -30)), Lorry(OrangeLane, 140).Placed(76, -30),
            Push(Terms.BuildTruck, Palette.Green, "icon_hammer").Placed(0, 56), Hand(44, 60))),
        new(Terms.HelpGarage, Terms.HelpGarageText, OnLand(
            Icon("icon_garage", 96).Placed(-96, -50), Arrow(Color.White, (-96, 10), (-96, 52), (-56, 52)),
            Route(OrangeLane, (-30, 76), (40, 66), (112, -20)), Town('C', 3, 90).Placed(108, -34),
            Lorry(OrangeLane, 110).Placed(12, 54))),
        new(Terms.HelpSell, Terms.HelpSellText, OnSky(
            Lorry(lane: 0, 130, SmallTruck).Placed(-82, -28), Arrow(Palette.Blue, (0, -28), (32, -28)),
            Icon("shop_coin_3", 96).Placed(96, -30), Push(Terms.TruckSell, Palette.Red, "icon_sell").Placed(0, 66))),
    ];

    /// <summary>
    /// The price grid asks Part for each kind from 0 to PartKinds - 1, two to a row: four kinds
    /// make two rows, and a new kind appears by itself but makes the grid taller. The stars show 4
    /// out of Hauler.max_lv, so that maximum must not drop below 4.
    /// </summary>
    static HelpStep[] Upgrades() =>
    [
        new(Terms.HelpTruckUpgrade, Terms.HelpTruckUpgradeText, OnLand(
            Tile("icon_truck", Terms.DisplayFleet).Placed(-104, -40), Arrow(Color.White, (-48, -40), (-20, -40)),
            Town('A', 3, 100).Placed(100, -54), Lorry(RedLane, 120).Placed(52, -20),
            Push(Terms.Upgrade, Palette.Yellow).Placed(0, 56), Hand(46, 60))),
        new(Terms.HelpUpgradePrice, Terms.HelpUpgradePriceText, OnSky(
            Icon("shop_coin_3", 104).Placed(-98, 0), Icon("icon_plus", 30, Palette.Blue).Placed(-22, 0),
            Grid(columns: 2, gap: 8, [.. Enumerable.Range(0, UserDataManager.PartKinds).Select(Part)]).Placed(78, 0))),
        new(Terms.HelpStars, Terms.HelpStarsText, OnSky(
            Rays(240, Color.White).Placed(0, -24), Lorry(RedLane, 170).Placed(0, -26), Icon("icon_upgrade", 52).Placed(112, -62),
            Pill(Palette.Ink, new Stars(32).Show(4, of: Hauler.max_lv)).Pad(16, 6).Placed(0, 72))),
    ];

    /// <summary>
    /// Gain prints the first figure and the difference to the second, not the second itself: 60 and
    /// 66 appear as "60" and "+6". On the tank page the lorry is at the route's third point, the
    /// only one without a town.
    /// </summary>
    static HelpStep[] Figures() =>
    [
        new(Terms.HelpSpeed, Terms.HelpSpeedText, OnLand(
            SpeedLines(-40, -36), Lorry(RedLane, 160).Placed(34, -36),
            Gain("icon_speed", Hauler.speed[0], Hauler.speed[1]).Placed(0, 70))),
        new(Terms.HelpTank, Terms.HelpTankText, OnLand(
            Route(RedLane, (-124, -4), (-44, -62), (40, -8), (122, -60)),
            Town('A', 1, 58).Placed(-124, -10), Town('B', 2, 58).Placed(-44, -68), Town('C', 3, 64).Placed(122, -68),
            Lorry(RedLane, 86).Placed(40, -18), Gain("icon_fuel", Hauler.fuel[0], Hauler.fuel[1]).Placed(0, 70))),
        new(Terms.HelpCargo, Terms.HelpCargoText, OnLand(
            Icon("cago_item_general", 54).Placed(-120, 0), Icon("cago_item_042", 54).Placed(-68, 0),
            Icon("cago_item_017", 54).Placed(-96, -50), Lorry(RedLane, 160).Placed(58, -34),
            Gain("icon_weight", Hauler.cargo[0], Hauler.cargo[1]).Placed(0, 70))),
    ];

    /// <summary>
    /// Select takes this method by name, so keep the single int parameter: a second int would
    /// receive the element's index. The sprite comes from the lookup for rewards, so kind must be a
    /// part id known there.
    /// </summary>
    static Box Part(int kind) =>
        Card(Icon(GameManager.GetRewardImage(RewardData.eType.parts, kind), 48).At(Anchor.Center)).Sized(66);
}
