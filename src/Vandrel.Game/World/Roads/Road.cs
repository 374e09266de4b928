namespace Vandrel.Model;

/// <summary>A road between two cities. It opens when it is first bought, and belongs to at most one truck.</summary>
public sealed partial class Road : Component
{
    public readonly City from, to;
    public readonly Spline splineComputer;

    /// <summary>The owner. Taking it away leaves the road open.</summary>
    public readonly Cell<Truck?> truck = new();

    public RoadModel model = null!;
    public UIRoad ui = null!;

    /// <summary>Just bought: the map celebrates it once, on the player's return.</summary>
    public bool isBuy;

    readonly MapRoad place;

    public Road(MapRoad place, City from, City to)
    {
        (this.place, this.from, this.to, splineComputer) = (place, from, to, place.Spline);
        from.roads.Add(this);
        to.roads.Add(this);
    }

    public string name => place.Name;
    public float distance => splineComputer.Length;

    public void SetModel(RoadModel saved)
    {
        model = saved;
        model.isOpen.Bind(this, Redraw);
        truck.Changes.Bind(this, OnOwnerChanged);
    }

    /// <summary>Whether driving to <paramref name="city"/> runs against the road's own direction.</summary>
    public bool IsReverse(City city) => city != to;

    public City OtherEnd(City city) => city == from ? to : from;

    public bool Joins(City? one, City? other) => (from == one && to == other) || (from == other && to == one);

    public override string ToString() => name;

    void OnOwnerChanged(Truck? owner)
    {
        model.truckBirthID.Value = owner?.model.birthID ?? 0;
        if (owner is not null)
        {
            model.isOpen.Value = true;
            if (!to.TryUnlock()) from.TryUnlock();
        }
        Redraw();
    }
}
