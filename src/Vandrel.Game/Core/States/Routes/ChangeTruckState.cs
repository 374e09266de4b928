/*
 * Lists the trucks on each entry and lets a road tap select a lane; back keeps the default pop,
 * whose exit closes the panel.
 */
namespace Vandrel;

/// <summary>Choosing the truck that takes over a route.</summary>
public sealed class ChangeTruckState() : EditPanelState(Terms.ChangeTruckTitle)
{
    protected override EditView_Change Panel => Editor.editViewChange;

    protected override void OnEnter(GameManager game)
    {
        base.OnEnter(game);
        Panel.MakeList();
        UIToastMassage.Instance.Show(Terms.ChooseReplacementHint);
    }

    public override void OnClickRoad(GameManager game, Road road)
    {
        // A road without a truck leaves the selection as it is.
        if (road.truck.Value is { } owner) Editor.SelectTruckLane(owner);
    }
}
