using Vandrel.UI.CellView;

namespace Vandrel.Tests;

// The moves of a delivery.
public sealed partial class TestGame
{
    public JobView Board => JobView.Instance;

    public TestGame OpenJobBoard(string city)
    {
        OpenCityMenu(city).Tap(CityMenu.btnJob);
        Wait(0.6);
        return this;
    }

    /// <summary>Scrolls to the first job on the open board that passes the test.</summary>
    public CargoCellView JobRow(Func<Cargo, bool> wanted)
    {
        var place = Board.city.Value!.GetCargoCellList().FindIndex(row => !row.cargo.IsEmptySlot && wanted(row.cargo));
        if (place < 0) throw new PlayException("There is no such job.");
        return ScrollTo<CargoCellView>(Board.scrollerPlatform, place);
    }

    /// <summary>Scrolls to a row of the selected truck's load.</summary>
    public CargoCellView LoadRow(int place) => ScrollTo<CargoCellView>(Board.scrollerTruck, place);

    /// <summary>Loads the first job to a city that the selected truck has room for.</summary>
    public TestGame Load(string to)
    {
        Tap(JobRow(job => job.to.Value == City(to) && Board.truck.Value!.CanAddCargo(job)).btnClick);
        return this;
    }

    /// <summary>Loads every job to these cities, the heaviest first, as long as there is room.</summary>
    public TestGame LoadAll(params string[] to)
    {
        var jobs = Board.city.Value!.cargos.Where(job => to.Contains(job.to.Value?.name))
            .OrderByDescending(job => job.model.weight.Value);
        foreach (var job in jobs.ToList().Where(Board.truck.Value!.CanAddCargo)) Tap(JobRow(job.Equals).btnClick);
        return this;
    }

    public TestGame SelectParkedTruck(Truck truck)
    {
        Tap(ScrollTo<TruckCellViewMini>(Board.truckCellViewMinis, Board.city.Value!.trucks.IndexOf(truck)).btnTruck);
        Wait(0.6);
        return this;
    }

    /// <summary>Clicks the stops of a path, one after another.</summary>
    public TestGame DriveTo(params string[] stops)
    {
        foreach (var stop in stops) TapCity(stop);
        return this;
    }

    public TestGame Depart()
    {
        Tap(Board.btnDepart);
        return this;
    }
}
