namespace Vandrel.Tests;

/// <summary>The company at the tutorial's end, with gold to spend and the route editor open.</summary>
public abstract class RouteCompany : IDisposable
{
    protected const long Capital = 200_000;

    protected readonly TestGame game = TestGame.AfterTutorial(save => save.gold.Value = Capital).OpenRoutes();

    protected static long Refund => Datas.levelData[0].route_delete_refund;
    protected static long InstallCost => Datas.levelData[0].route_install_cost;
    protected static Popup_Common Box => Popup_Common.Instance;

    /// <summary>AUGUSTA - MONTPELIER - BUFFALO, standing in AUGUSTA.</summary>
    protected Truck Northern => game.Game.trucks[0];

    protected Truck Moving => game.Game.trucks[1];

    /// <summary>NEW YORK - BOSTON - AUGUSTA, standing in NEW YORK.</summary>
    protected Truck Coastal => game.Game.trucks[2];

    /// <summary>BUFFALO - PITTSBURGH only.</summary>
    protected Truck Short => game.Game.trucks[3];

    protected Truck Stored => game.Game.trucks[5];

    /// <summary>The buttons on the map, as "+A -> B" and "-A -> B".</summary>
    protected IEnumerable<string> RoadButtons => game.Game.roads
        .SelectMany(road =>
            (string?[])[road.ui.btnPlus.IsShown ? $"+{road}" : null, road.ui.btnMinus.IsShown ? $"-{road}" : null])
        .OfType<string>().Order(StringComparer.Ordinal);

    /// <summary>All that the editor can change.</summary>
    protected string Books => $"{game.Gold} gold, " + string.Join(", ", game.Game.trucks.Select(truck =>
        $"{truck.currentStation} in {truck.model.colorIndex} on [{string.Join(" | ", RouteRules.RoadsOf(truck))}]"));

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static long RoadCost(int built) => Datas.roadCostData.Single(row => row.sequence == built).road_cost;

    protected static long RoutePrice(int number) => Datas.levelData.Single(row => row.level == number).route_price;

    protected void AssertKeptOverRelaunch()
    {
        var before = Books;
        game.Relaunch();
        Assert.Equal(before, Books);
    }

    /// <summary>Each row's place in the fleet; -1 for the offer of a new route.</summary>
    protected IEnumerable<int> Order(TruckListPanel panel) =>
        panel.list.Rows.Select(row => game.Game.trucks.ToList().IndexOf(row.truck!));

    protected static void Load(Truck truck) => truck.cargos.Add(new Cargo(SavedGames.Job(truck.model, "NEW YORK", "BOSTON")));

    /// <summary>Two clicks on one spot, as fast as a mouse allows.</summary>
    protected void DoubleTap(Widget? control)
    {
        game.WaitUntil(() => game.CanTap(control!));
        var spot = control!.ScreenRect.Center;
        game.Click(spot);
        game.Click(spot);
    }
}
