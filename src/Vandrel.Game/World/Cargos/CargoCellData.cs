namespace Vandrel.UI.CellView;

/// <summary>One row of a cargo list.</summary>
/// <param name="slotIndex">For an empty slot, its place among the board's offers and slots.</param>
public sealed record CargoCellData(Cargo cargo, CargoCellData.CargoCellType type = default, int slotIndex = 0)
{
    public enum CargoCellType { CARGO, SLOT, MORE_JOB }
}
