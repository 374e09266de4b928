/*
 * Creates the editor's five panels along with the view, so its methods can reach them whether or
 * not Build has stacked them yet.
 */
namespace Vandrel.UI;

public sealed partial class EditView
{
    public EditView_Routes editView { get; } = new();
    public EditView_AddTruck editViewAddTruck { get; } = new();
    public EditVeiw_Allocate editVeiwAllocate { get; } = new();
    public EditView_Change editViewChange { get; } = new();
    public EditView_Setting editViewSetting { get; } = new();

    protected override Widget Build() => Stack(editView, editViewAddTruck, editVeiwAllocate, editViewChange, editViewSetting);
}
