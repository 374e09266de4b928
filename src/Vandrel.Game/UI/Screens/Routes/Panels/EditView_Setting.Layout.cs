/*
 * Builds the settings panel: the truck's row, a grid of colours and the button that closes the
 * route. The constructor must fill colorButtons before Frame lays them out and BindButtons
 * attaches their taps.
 */
using Vandrel.UI.CellView;

namespace Vandrel.UI;

public sealed partial class EditView_Setting
{
    public EditView_Setting()
    {
        // The first colour of the list is that of roads without a truck.
        colorButtons = [.. ColorManager.Instance.ColorList.Skip(1).Select(lane => new ColorButton(lane.color))];
        Frame(
            Header("icon_routes", Terms.TruckOnRoute),
            targetTruckView,
            Header("icon_paint", Terms.RouteColor),
            Well(Grid(columns: 5, gap: 8, [.. colorButtons])).Pad(10).Margins(right: RowOverhang),
            Row(gap: 14,
                Body(Terms.CloseRouteHint, 15).Colored(Palette.Frost).Left().Grows(),
                btnPullout).Pad(4, 8, RowOverhang, 4));
        BindButtons();
    }

    public EditCellView targetTruckView { get; } = new();
    /// <summary>
    /// Button i stands for entry i + 1 of the colour list, because entry 0 is skipped.
    /// </summary>
    public IReadOnlyList<ColorButton> colorButtons { get; }
    public PushButton btnPullout { get; } = TextButton(Terms.PullOutButton, Palette.Red, "icon_garage");
}
