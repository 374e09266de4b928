using Vandrel.UI.CellView;

namespace Vandrel.Tests;

// The truck lists and the truck card.
public sealed partial class TestGame
{
    /// <summary>Scrolls the truck list that is within reach to a truck's row.</summary>
    public EditCellView TruckRow(Truck truck)
    {
        TruckList? Find() => Shown<TruckList>().LastOrDefault(list => list.IndexOf(truck) >= 0 && CanTap(list.scroller));

        WaitUntil(() => Find() is not null, what: $"a list with {truck} in it");
        Wait(SlidePanel.Seconds);
        var list = Find()!;
        return ScrollTo<EditCellView>(list.scroller, list.IndexOf(truck));
    }
}
