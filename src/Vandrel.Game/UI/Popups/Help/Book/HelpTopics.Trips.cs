/*
 * Draws the help book's steps on making deliveries, on boosts and on fuel. Each page method
 * returns new steps when called, and the small builders at the end supply stops, speed lines and
 * booster cards. The tank size and the resting time are read from the rule tables, but the
 * boosters' effects and the travel time are literals, which do not follow a change in those
 * tables.
 */
using static Vandrel.UI.Guide.Sketch;

namespace Vandrel.UI.Guide;

// The pages about a trip.
static partial class HelpTopics
{
    /// <summary>
    /// The job row is a real one, built by Job with its defaults: one star gives 22 gold, and the
    /// row counts as on the route. In the second step the numbered stops sit on the route's second
    /// and third points, because the first is where the lorry starts.
    /// </summary>
    static HelpStep[] Deliveries() =>
    [
        new(Terms.HelpLoad, Terms.HelpLoadText, OnLand(
            Town('A', 3, 104).Placed(-82, -50), Lorry(RedLane, 84).Placed(-40, -26), Arrow(Color.White, (14, -52), (42, -52)),
            Tile("icon_jobs", Terms.CityJobsButton).Placed(100, -54),
            Job(Apples, NewYork, tons: 2).Placed(0, 58), Hand(80, 58))),
        new(Terms.HelpDepart, Terms.HelpDepartText, OnPlan(
            Route(RedLane, (-115, 10), (-10, -62), (112, -30)),
            Dot().Placed(-115, 10), Lorry(RedLane, 84).Placed(-110, 0),
            Stop(1).Placed(-10, -62), Stop(2).Placed(112, -30), Hand(116, -18),
            TextButton(Terms.Depart, Palette.Green).Placed(0, 66))),
        new(Terms.HelpCollect, Terms.HelpCollectText, OnLand(
            Route(RedLane, (-170, 85), (-80, 62), (20, 55)), Town('B', 4, 130).Placed(20, 36), Lorry(RedLane).Placed(-78, 50),
            Bubble("goods_gold", Color.White, 62).Placed(20, -58), Hand(50, 36),
            Icon("shop_coin_2", 60).Placed(112, -50), Icon("main_icon_xp_02", 44).Placed(-72, -56))),
    ];

    /// <summary>
    /// The cards are 140 by 94 and stand at 76 and 52 from the middle, which leaves gaps of 12
    /// across and 10 down. A larger card needs larger offsets.
    /// </summary>
    static HelpStep[] Boosts() =>
    [
        new(Terms.HelpFleet, Terms.HelpFleetText, OnLand(
            Route(BlueLane, (-170, 80), (10, 58), (112, 30)), Town('C', 3).Placed(112, 18), Lorry(BlueLane, 120).Placed(-5, 42),
            Timer(TimeSpan.FromMinutes(12)).Placed(10, -22), Tile("icon_truck", Terms.DisplayFleet).Placed(-104, -56),
            Hand(-66, -34))),
        new(Terms.HelpBoost, Terms.HelpBoostText, OnSky(
            SpeedLines(-50, -34), Lorry(BlueLane, 160).Placed(20, -34), Icon("icon_finish", 56).Placed(124, -66),
            Icon("goods_cash", 50).Placed(-112, 66), Push(Terms.RowBoost, Palette.Orange, "icon_rocket").Placed(0, 66),
            Icon("icon_video", 50).Placed(112, 66))),
        new(Terms.HelpBoosters, Terms.HelpBoostersText, OnSky(
            Booster("shop_boost_speed", "icon_speed", "×2").Placed(-76, -52),
            Booster("shop_boost_gold", "goods_gold", "×2").Placed(76, -52),
            Booster("shop_boost_xp", "main_icon_xp_02", "×2").Placed(-76, 52),
            Booster("shop_boost_oil", "icon_fuel", "0").Placed(76, 52))),
    ];

    /// <summary>
    /// The first gauge shows a fixed 40 out of the van's first tank size, so that size should not
    /// fall below 40. In the second, value and limit are the same figure, which makes it full. The
    /// resting time is 100 times charge_time in seconds: a charge_time of 6 shows ten minutes.
    /// </summary>
    static HelpStep[] Fuel() =>
    [
        new(Terms.HelpRange, Terms.HelpRangeText, OnPlan(
            Route(RedLane, (-120, 50), (-35, 5), (45, 60), (125, 15)),
            Dot().Placed(-120, 50), Lorry(RedLane, 76).Placed(-116, 42),
            Tick().Placed(-35, 5), Tick().Placed(45, 60), Cross().Placed(125, 15),
            Gauge("icon_fuel", 40, Van.fuel[0], Palette.Red).Placed(0, -68))),
        new(Terms.HelpRest, Terms.HelpRestText, OnLand(
            Town('A', 3, 110).Placed(-88, -36), Lorry(RedLane, 130).Placed(0, -10),
            Timer(TimeSpan.FromSeconds(100 * Datas.baseData[0].charge_time)).Placed(88, -76),
            Gauge("icon_fuel", Van.fuel[0], Van.fuel[0], Palette.Green).Placed(0, 72))),
        new(Terms.HelpRefuel, Terms.HelpRefuelText, OnSky(
            Icon("icon_pump", 110).Placed(-88, -34), Lorry(RedLane, 150).Placed(50, -26),
            Push(Terms.FillTheTank, Palette.Yellow, "goods_gold").Placed(-62, 68),
            VideoButton(Terms.Free).Small().Placed(88, 68))),
    ];

    /// <summary>A stop of a planned trip, by its turn.</summary>
    static Box Stop(int turn) =>
        new Box(Palette.Blue, Box.Round) { BorderColor = Color.White }.Sized(40).With(Title($"{turn}", 20));

    /// <summary>
    /// The point given is to the right of all three lines, not their middle. With x at -50 the
    /// middle line runs from -145 to -72, which ends it behind a lorry placed at 20.
    /// </summary>
    static Widget SpeedLines(float x, float y) => Stack(
        new Stroke(Color.White, 7, new(x - 70, y - 26), new(x - 16, y - 26)),
        new Stroke(Color.White, 7, new(x - 95, y), new(x - 22, y)),
        new Stroke(Color.White, 7, new(x - 60, y + 26), new(x - 16, y + 26)));

    /// <summary>
    /// The fixed width of 48 keeps the flasks in line from card to card, whether the effect is "0"
    /// or "×2". Icon, gap and column take 116 of the card's 140.
    /// </summary>
    static Box Booster(string flask, string what, string effect) =>
        Card(Row(gap: 2, Icon(flask, 66), Column(gap: 0, Icon(what, 32), Heading(effect, 22)).Wide(48))).Sized(140, 94);
}
