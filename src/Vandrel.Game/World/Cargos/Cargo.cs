namespace Vandrel.Model;

/// <summary>An offer on a board or a truck, or an empty slot that waits on a board for the next offer.</summary>
public sealed partial class Cargo(CargoModel model)
{
    /// <summary>The highest grade.</summary>
    public const int MAX_LEVEL = 5;

    public readonly CargoModel model = model;
    public readonly Cell<City?> from = new(GameManager.Instance.FindStation(model.from.Value));
    public readonly Cell<City?> to = new(GameManager.Instance.FindStation(model.to.Value));

    public bool IsEmptySlot => model.weight.Value == 0;

    public static Cargo GetEmptySlot()
    {
        var slot = new Cargo(new CargoModel());
        var wait = TimeSpan.FromMinutes(Tuning.cargo_refresh);
        if (DevConsoleVariables.isCargoSlotTime.Value) wait = TimeSpan.FromSeconds(20);
        slot.model.refreshTime.Value = Time.ToLocal(Time.Now + wait);
        return slot;
    }

    /// <summary>Measures the way that is left from the city where the offer now lies.</summary>
    public void RefreshDistance(City fromCity) => model.distance.Value = WorldMap.Instance.GetDistance(fromCity, to.Value);
}
