/*
 * Draws help pages about jobs, weight limits and handing cargo over. Each page method returns
 * three new cards of heading, text and picture, and takes no arguments, which fits the Draw
 * function of a HelpTopic. The pictures are put together from Sketch pieces at fixed offsets,
 * inside the 318 by 224 that HelpStep gives them. Placed pieces do not follow one another, so
 * those that belong together have to be moved together.
 */
using static Vandrel.UI.Guide.Sketch;

namespace Vandrel.UI.Guide;

// The pages about the job board.
static partial class HelpTopics
{
    /// <summary>
    /// On the first card the arrows end just above and below the job, at y -50 and 52, and have to
    /// move with it. On the second the tick goes with the job on the route and the stop sign with
    /// the one whose isOnRoute is false, so flag and icon change as a pair.
    /// </summary>
    static HelpStep[] JobBoard() =>
    [
        new(Terms.HelpReadJob, Terms.HelpReadJobText, OnPanel(
            Job(Guitars, Boston, tons: 3, stars: 3).Placed(0, 4),
            Icon("icon_pin", 40).Placed(60, -80), Arrow(Palette.Yellow, (34, -80), (-8, -84), (-8, -50)),
            Card(Icon("icon_weight", 34).At(Anchor.Center)).Sized(46).Placed(-122, 80),
            Arrow(Palette.Yellow, (-92, 84), (-70, 86), (-70, 52)),
            Icon("shop_coin_2", 46).Placed(50, 80), Arrow(Palette.Yellow, (18, 84), (-6, 86), (-6, 52)))),
        new(Terms.HelpReach, Terms.HelpReachText, OnPanel(
            Job(Apples, NewYork, tons: 2).Placed(0, -46), Tick().Placed(104, -36),
            Job(Logs, Buffalo, tons: 2, stars: 2, isOnRoute: false).Placed(0, 54), Icon("icon_stop", 42).Placed(104, 64))),
        new(Terms.HelpRefresh, Terms.HelpRefreshText, OnPanel(
            Job(Guitars, NewYork, tons: 4, stars: 4).Placed(0, -36), Icon("sparkle", 40).Placed(-132, -84).Pulsing(0.35f),
            Icon("goods_cash", 46).Placed(-118, 52), Icon("icon_video", 46).Placed(118, 52),
            Push(Terms.RefreshJobsTitle, Palette.Blue, "icon_refresh").Placed(0, 52), Hand(48, 58))),
    ];

    /// <summary>
    /// The cross sits 118 right of and 31 above the job's own position, -67 against -36. Handover
    /// uses the same distance, -81 against -50, so a change to the job's size touches both.
    /// </summary>
    static HelpStep[] Removing() =>
    [
        new(Terms.HelpRemove, Terms.HelpRemoveText, OnPanel(
            Job(Logs, Buffalo, tons: 1, isOnRoute: false).Placed(0, -36), Cross().Placed(118, -67), Hand(120, -54),
            Push(Terms.No, Palette.Blue).Placed(-58, 62), Push(Terms.Yes, Palette.Red).Placed(58, 62))),
        new(Terms.HelpRefill, Terms.HelpRefillText, OnPanel(
            EmptySlot().Placed(0, -50), Job(Guitars, NewYork, tons: 3, stars: 3).Placed(0, 58),
            Sign("icon_down", Palette.Green).Placed(76, 0))),
        new(Terms.HelpDiscard, Terms.HelpDiscardText, OnSky(
            Lorry(RedLane, 140, headsLeft: true).Placed(-78, 34),
            Icon("cago_item_general", 54).Placed(-14, -46), Icon("goods_gold", 40).Placed(48, -66),
            Arrow(Palette.Red, (76, -68), (102, -64), (102, -20)), Icon("icon_trash", 96).Placed(100, 42))),
    ];

    /// <summary>
    /// Truck limits are read from the game's data, but the loads are fixed. The gauge's 4 is the
    /// sum of the two loads of 2, and the crossed load of 3 would make 7, so the first picture
    /// holds only for a limit from 4 to 6.
    /// </summary>
    static HelpStep[] Weight() =>
    [
        new(Terms.HelpLimit, Terms.HelpLimitText, OnSky(
            Load("cago_item_030", 2).Placed(-104, -58), Load("cago_item_010", 2).Placed(-30, -58),
            Load("cago_item_042", 3).Placed(100, -58), Cross().Placed(130, -88),
            Lorry(RedLane, 110, SmallTruck).Placed(-66, 16),
            Gauge("icon_weight", 4, Van.cargo[0], Palette.Orange).Placed(0, 80))),
        new(Terms.HelpUnload, Terms.HelpUnloadText, OnPanel(
            Row(gap: 8, Icon("icon_weight", 28), Title(Terms.OnBoard, 17)).Placed(-70, -88),
            Job(Apples, NewYork, tons: 2).Placed(0, -18), Hand(80, -20),
            Arrow(Palette.Yellow, (-70, 36), (-68, 74), (-4, 74)),
            Row(gap: 8, Icon("icon_jobs", 40), Title(Terms.JobsHeading, 17)).Placed(62, 74))),
        new(Terms.HelpCarryMore, Terms.HelpCarryMoreText, OnLand(
            Lorry(RedLane, 96, SmallTruck).Placed(-100, 10), Amount("icon_weight", $"{Van.cargo[0]}").Placed(-100, 76),
            Lorry(BlueLane, 190, LargeTruck).Placed(56, -16),
            Amount("icon_weight", $"{Datas.truckData[LargeTruck].cargo[0]}").Placed(56, 76))),
    ];

    /// <summary>
    /// On the relay card both routes meet at (0, 44), behind the town. The arrows lead from the red
    /// lorry up to the bubble and from there down to the blue one, stopping at x -44 and 44, which
    /// leaves 13 units beside a bubble 62 wide.
    /// </summary>
    static HelpStep[] Handover() =>
    [
        new(Terms.HelpFreeSlot, Terms.HelpFreeSlotText, OnPanel(
            Job(Logs, Buffalo, tons: 1, isOnRoute: false).Placed(0, -50), Cross().Placed(118, -81), Hand(120, -68),
            EmptySlot().Placed(0, 58), Sign("icon_down", Palette.Green).Placed(76, 0))),
        new(Terms.HelpRelay, Terms.HelpRelayText, OnLand(
            Route(RedLane, (-170, 80), (0, 44)), Route(BlueLane, (0, 44), (170, 80)), Town('B', 3, 96).Placed(0, 30),
            Lorry(RedLane).Placed(-98, 52), Lorry(BlueLane).Placed(102, 52),
            Arrow(Color.White, (-98, 8), (-98, -56), (-44, -56)),
            Arrow(Color.White, (44, -56), (98, -56), (98, 8)),
            Bubble("cago_item_general", Color.White, 62).Placed(0, -56))),
        new(Terms.HelpContract, Terms.HelpContractText, OnPanel(
            Job(Guitars, Boston, tons: 3, stars: 3, isContract: true).Placed(0, -40),
            Icon("icon_document", 76).Placed(0, 58), Tick().Placed(38, 78))),
    ];

    /// <summary>
    /// The tons are only printed on the pill, so a caller that also shows a total has to keep it in
    /// step.
    /// </summary>
    static Box Load(string goods, int tons) =>
        Card(Icon(goods, 48).At(Anchor.Center), Pill(Palette.Navy, Title($"{tons}", 15)).Floats(Anchor.BottomRight, 4, 6))
            .Sized(66);
}
