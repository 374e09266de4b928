namespace Vandrel.UI.CellView;

/// <summary>One row of a truck list: a truck, or the offer of a new route.</summary>
public sealed class EditCellData
{
    public enum EditCellType { TRUCK, ADD_ROUTE }

    public Truck? truck { get; private init; }

    /// <summary>A truck against which this one's figures are coloured.</summary>
    public Truck? targetTruck { get; private init; }

    /// <summary>Where a moving truck is bound. While it is set the row shows the trip.</summary>
    public City? targetCity { get; set; }

    public EditCellType type => truck is null ? EditCellType.ADD_ROUTE : EditCellType.TRUCK;

    public float Height => targetCity is null ? EditCellView.WaitingHeight : EditCellView.MovingHeight;

    public static EditCellData Of(Truck truck, Truck? targetTruck = null) => new()
    {
        truck = truck,
        targetTruck = targetTruck,
        targetCity = truck.IsMoving ? truck.pathStation.LastOrDefault() : null,
    };

    public static EditCellData AddRoute() => new();
}
