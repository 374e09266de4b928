namespace Vandrel.Tests.Playthrough;

/// <summary>
/// A player who opens the game every morning and evening. It reads the game's state to decide, and changes it only through
/// the pointer. Every errand starts and ends on the plain map.
/// </summary>
sealed class Bot
{
    /// <summary>How long it stays at the game in the morning, at most, and how long it is away before the evening.</summary>
    static readonly TimeSpan LongestSitting = TimeSpan.FromHours(10), Pause = TimeSpan.FromHours(3);

    readonly TestGame game;
    readonly Dispatcher dispatcher;
    readonly Collector collector;
    readonly Mechanic mechanic;
    readonly Builder builder;

    public Bot(TestGame game)
    {
        this.game = game;
        Diary = new Diary(game);
        Goals = new Goals(game, Diary);
        var purse = new Purse(game, Diary);
        dispatcher = new Dispatcher(game, Goals, Diary);
        collector = new Collector(game, Goals, Diary);
        mechanic = new Mechanic(game, Goals, Diary, purse);
        builder = new Builder(game, Goals, purse);
    }

    public Diary Diary { get; }
    public Goals Goals { get; }

    /// <summary>Plays from the very first launch until every goal is met, or the days run out.</summary>
    public void Play(int fewestDays, int mostDays)
    {
        game.Launch().Tap(Popup_GDPR.Instance.btnCenter);
        game.WaitForMap().PlayTutorial().ReturnToMap();
        while (Diary.Days < fewestDays || (Diary.Days < mostDays && Goals.Unmet.Any())) PlayDay();
    }

    void PlayDay()
    {
        Diary.Days++;
        DoRound();
        WorkOnOrders(until: Time.Now + LongestSitting);
        ComeBackAfter(Pause);
        DoRound();
        Diary.CloseDay(Goals.Unmet);
        ComeBackAfter(DailyReset.Next().AddMinutes(10) - Time.Now);
    }

    void DoRound()
    {
        dispatcher.CollectDeliveries();
        collector.ClaimAll();
        mechanic.RunFactories();
        mechanic.BuildTrucks();
        builder.Expand();
        mechanic.UpgradeTrucks();
        if (Goals.Orders.FirstOrDefault() is { } order) builder.GiveLargestTruckTo(order);
        dispatcher.SendOff(game.Game.trucks);
    }

    /// <summary>Keeps the game open, and sends the trucks of the most pressing order out again as soon as they arrive.</summary>
    void WorkOnOrders(DateTimeOffset until)
    {
        while (Time.Now < until && Goals.Orders.FirstOrDefault() is { } order)
        {
            var trucks = game.Game.trucks.Where(order.IsServedBy).ToList();
            game.Skip(TimeSpan.FromSeconds(trucks.Max(truck => truck.GetLeftTime()) + 60));
            dispatcher.SendOff(trucks);
        }
    }

    void ComeBackAfter(TimeSpan absence)
    {
        var before = Standing();
        game.Close(absence).Launch().WaitForMap();
        Diary.Note(Deed.Relaunch);
        Assert.Equal(before, Standing());
        game.ReturnToMap();
    }

    /// <summary>What no absence may change.</summary>
    string Standing() => string.Join(" ", [
        game.Gold, game.Cash, game.Data.lv.Value, game.Data.exp.Value,
        .. game.Data.crate.Concat(game.Data.truckPieces).Concat(game.Data.truckParts).Concat(game.Data.cityMaterials)
            .Select(stock => stock.Value),
        .. game.Game.trucks.Select(truck =>
            (truck.data.id, truck.model.upgradeLv.Value, truck.cargos.Count + truck.completeCargos.Count)),
        .. game.Game.roads.Select(road => (object)game.Game.trucks.IndexOf(road.truck.Value!)),
    ]);
}
