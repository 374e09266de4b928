using Vandrel.UI.CellView;

namespace Vandrel.UI;

public sealed partial class HQView
{
    public const float RightEdge = 12 + TruckList.PanelWidth;

    SlidePanel contents;

    public TruckList list { get; private set; }

    protected override Widget Build() =>
        contents = new SlidePanel(Anchor.Left, Panel(list = new TruckList(BindRow)).Pad(10, 10, 2, 10))
            .Wide(TruckList.PanelWidth).At(Anchor.TopLeft).Margins(left: 12, top: 84, bottom: 12);
}
