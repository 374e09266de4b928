/*
 * Builds the fleet list's panel at the left edge and hands BindRow to the list to fill its rows.
 */
using Vandrel.UI.CellView;

namespace Vandrel.UI;

public sealed partial class HQView
{
    SlidePanel contents;

    public TruckList list { get; private set; }

    protected override Widget Build() =>
        contents = SidePanel(Anchor.Left, TruckList.PanelWidth, TruckList.Ground(list = new TruckList(BindRow).Grows()));
}
