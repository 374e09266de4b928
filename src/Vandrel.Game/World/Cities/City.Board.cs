using Vandrel.UI.CellView;
using static Vandrel.UI.CellView.CargoCellData;

namespace Vandrel.Model;

// The job board: offers, and empty slots that turn into offers when their time comes.
public sealed partial class City
{
    public readonly ObservableList<Cargo> cargos = [];

    /// <summary>The size of the board.</summary>
    public readonly Cell<int> MaxCargo = new();

    /// <summary>The number of offers on the board.</summary>
    public readonly Cell<int> CurrentCargoCount = new();

    DateTimeOffset nextRefill = DateTimeOffset.MaxValue;

    public int GetMaxCargo() => Datas.joblistExpansion[model.level.Value].max_numb;

    public void AddCargo(Cargo? cargo)
    {
        if (cargo is not null) cargos.Add(cargo);
    }

    public void RemoveCargo(Cargo cargo) => cargos.Remove(cargo);

    public void RefreshAllCargo()
    {
        cargos.Clear();
        RefreshEmptyCargo();
    }

    /// <summary>Replaces all but the contracted offers, empty slots included.</summary>
    public void RefreshNotContractCargo()
    {
        cargos.RemoveAll(cargo => !cargo.model.isContract.Value);
        RefreshEmptyCargo();
    }

    /// <summary>Tops the board up to its size.</summary>
    public void RefreshEmptyCargo()
    {
        for (var room = GetMaxCargo() - cargos.Count; room > 0; room--) AddCargo(MakeCargo());
    }

    /// <summary>Enlarges the board by one level. The caller has paid.</summary>
    public void Upgrade()
    {
        model.level.Value++;
        User.data.cityUpgradeCount.Value++;
        RefreshNotContractCargo();
        User.SaveData();
    }

    /// <summary>The offers by distance, the row that sells a larger board while there is one, then the empty slots.</summary>
    public List<CargoCellData> GetCargoCellList()
    {
        var rows = cargos.OrderBy(cargo => cargo.IsEmptySlot).ThenBy(cargo => cargo.model.distance.Value)
            .Select((cargo, place) => cargo.IsEmptySlot ? new CargoCellData(cargo, CargoCellType.SLOT, place) : new(cargo))
            .ToList();
        if (model.level.Value < Datas.joblistExpansion.Length - 1)
            rows.Insert(CurrentCargoCount.Value, new CargoCellData(Cargo.GetEmptySlot(), CargoCellType.MORE_JOB));
        return rows;
    }

    /// <summary>Turns every slot that is due into an offer.</summary>
    internal void RefillSlots(DateTimeOffset now)
    {
        if (now >= nextRefill) ReplaceSlotsDueBy(now);
    }

    void ReplaceSlotsDueBy(DateTimeOffset now)
    {
        foreach (var slot in cargos.Where(cargo => cargo.IsEmptySlot && cargo.model.refreshTime.Value <= now).ToList())
        {
            RemoveCargo(slot);
            AddCargo(MakeCargo());
        }
    }

    void BindBoard()
    {
        cargos.ReplaceWith([.. model.cargos.Select(saved => new Cargo(saved)), .. model.refreshTime.Select(SlotDueAt)]);
        cargos.Changes.Bind(this, RecordBoard);
        RecordBoard();
        model.level.Bind(this, () => MaxCargo.Value = GetMaxCargo());
        ClockSetBack.MovedBack.Bind(this, MoveSlotsBack);
    }

    /// <summary>The empty slots keep their moments themselves; the saved ones are written afresh from them.</summary>
    void MoveSlotsBack(TimeSpan span)
    {
        foreach (var slot in cargos.Where(cargo => cargo.IsEmptySlot))
            slot.model.refreshTime.Value = Moments.Earlier(slot.model.refreshTime.Value, span);
        RecordBoard();
    }

    static Cargo SlotDueAt(DateTimeOffset due)
    {
        var slot = Cargo.GetEmptySlot();
        slot.model.refreshTime.Value = due;
        return slot;
    }

    /// <summary>Only contracts and slot times are saved; the other offers are drawn anew at every launch.</summary>
    void RecordBoard()
    {
        model.cargos.Clear();
        model.refreshTime.Clear();
        foreach (var cargo in cargos)
        {
            if (cargo.IsEmptySlot) model.refreshTime.Add(cargo.model.refreshTime.Value);
            else if (cargo.model.isContract.Value) model.cargos.Add(cargo.model);
        }
        nextRefill = model.refreshTime.Count > 0 ? model.refreshTime.Min() : DateTimeOffset.MaxValue;
        CurrentCargoCount.Value = cargos.Count - model.refreshTime.Count;
    }
}
