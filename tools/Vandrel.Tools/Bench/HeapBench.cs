/*
 * Plays 24 game hours of collecting, loading and departing, and compares the live heap after the
 * last hour with that after the first. Measure asks for one hour at a time; each consists of four
 * visits, and a visit sends off up to three waiting trucks through the same screens a player would
 * use.
 */
namespace Vandrel.Tools;

/// <summary>Whether a day of deliveries leaves anything behind in memory.</summary>
sealed class HeapBench(BenchWindow window, TestGame game)
{
    const int Hours = 24, VisitsAnHour = 4, DeliveriesAVisit = 3;

    /// <summary>
    /// Counts trucks that really left, so the note shows whether the run did its work; 24 × 4 × 3 =
    /// 288 is the most it can reach.
    /// </summary>
    int deliveries;

    public static void Measure()
    {
        using var window = new BenchWindow();
        using var game = BusyCompany.Launch();
        var bench = new HeapBench(window, game);
        var heaps = Enumerable.Range(0, Hours).Select(_ => bench.PlayAnHour()).ToList();
        Figures.Note($"  {bench.deliveries} deliveries; MB after each hour: {string.Join(' ', heaps.Select(heap => $"{heap:F1}"))}");
        // The baseline is taken after the first hour, so what is loaded once during it does not
        // count as growth.
        Figures.Report("heap_growth_mb", heaps[^1] - heaps[0], limit: 5);
    }

    /// <summary>Returns the live heap at its end, in MB.</summary>
    double PlayAnHour()
    {
        for (var visit = 0; visit < VisitsAnHour; visit++)
        {
            game.Skip(TimeSpan.FromHours(1) / VisitsAnHour);
            var waiting = game.Game.trucks.Where(truck => truck.model.hasRoute.Value && !truck.IsMoving);
            // Those that started longest ago go first, so the work passes round the fleet. The
            // list is fixed before a departure changes which trucks are waiting.
            foreach (var truck in waiting.OrderBy(truck => truck.model.startTime).Take(DeliveriesAVisit).ToList()) Deliver(truck);
        }
        // Work still running could hold memory that is about to be released, so it ends before the
        // heap is read.
        game.FinishBackgroundWork();
        return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }

    void Deliver(Truck truck)
    {
        var city = truck.currentStation.Value!;
        // The truck goes back and forth on the road assigned to it; First throws if this city has
        // none for it.
        var next = city.roads.First(road => road.truck.Value == truck).OtherEnd(city).name;
        if (city.completeCargoModels.Count > 0) game.TapCity(city.name);
        LookAndReturn();
        game.OpenJobBoard(city.name);
        // The board may open with another parked truck selected, and loading applies to the
        // selected one.
        if (game.Board.truck.Value != truck) game.SelectParkedTruck(truck);
        game.LoadAll(next).DriveTo(next);
        window.Show();
        game.Depart();
        if (truck.IsMoving) deliveries++;
        LookAndReturn();
    }

    void LookAndReturn()
    {
        game.Wait(1);
        window.Show();
        game.ReturnToMap();
    }
}
