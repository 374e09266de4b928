namespace Vandrel.Tests.Playthrough;

/// <summary>Works out where a parked truck should go and what it should take. It only looks.</summary>
/// <param name="order">What the truck works for before all else, if anything.</param>
sealed class TripPlanner(Truck truck, Order? order)
{
    // What things are worth to the bot, in gold.
    const int CashWorth = 1000, CrateWorth = 500, OrderWorth = 1_000_000;

    readonly City start = truck.currentStation.Value!;

    int Room => truck.MaxWeight.Value - truck.CargoWeight.Value;

    /// <summary>The stops of the most rewarding trip; none when the truck has no road that its tank would last.</summary>
    public List<City> ChooseStops() =>
        Paths([start], truck.MaxTravelDistance.Value).Select(path => path[1..]).MaxBy(Worth) ?? [];

    /// <summary>The jobs on the board to take to these stops, as far as there is room: the best pay for a ton first.</summary>
    public List<Cargo> ChooseJobs(List<City> stops, bool onlyOrdered = false)
    {
        var (room, chosen) = (Room, new List<Cargo>());
        var jobs = start.cargos.Where(job => !job.IsEmptySlot && stops.Contains(job.to.Value!))
            .Where(job => !onlyOrdered || order?.IsFilledBy(job) == true);
        foreach (var job in jobs.OrderByDescending(job => Worth(job) / job.model.weight.Value))
        {
            if (job.model.weight.Value > room) continue;
            room -= job.model.weight.Value;
            chosen.Add(job);
        }
        return chosen;
    }

    /// <summary>Whether a fresh board might bring more of what is ordered, with room left to take it.</summary>
    public bool HopesForMore(List<City> stops) => Room > truck.MaxWeight.Value / 4 && Fills(stops);

    bool Fills(List<City> stops) => order is not null && order.LoadsIn(start) && (!order.IsInbound || stops.Contains(order.City));

    /// <summary>A trip that fills the order comes first, then one that ends where the next can be loaded, then the pay.</summary>
    double Worth(List<City> stops) => ChooseJobs(stops).Sum(Worth) - stops.Count
        + (Fills(stops) ? 2 * OrderWorth : 0) + (order?.LoadsIn(stops[^1]) == true ? OrderWorth : 0);

    static double Worth(Cargo job) => job.model.rewardModels.Sum(Worth);

    static double Worth(RewardModel pay) => pay.count.Value * pay.type.Value switch
    {
        RewardData.eType.cash => CashWorth,
        RewardData.eType.crate => CrateWorth,
        _ => 1,
    };

    /// <summary>Every way on along the truck's own roads that is within range and takes no road twice in one direction.</summary>
    IEnumerable<List<City>> Paths(List<City> path, float range) =>
        from road in path[^1].roads
        let next = road.OtherEnd(path[^1])
        where road.truck.Value == truck && road.distance < range && !path.Zip(path.Skip(1)).Contains((path[^1], next))
        from longer in Paths([.. path, next], range - road.distance).Prepend([.. path, next])
        select longer;
}
