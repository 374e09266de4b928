namespace Vandrel;

/// <summary>Choosing the truck that takes over a route.</summary>
public sealed class ChangeTruckState() : EditPanelState(Terms.ChangeTruckTitle)
{
    protected override EditView_Change Panel => Editor.editViewChange;

    public override void Enter(GameManager game)
    {
        base.Enter(game);
        Panel.MakeList();
        UIToastMassage.Instance.Show(Terms.ChooseReplacementHint);
    }

    public override void OnClickRoad(GameManager game, Road road)
    {
        if (road.truck.Value is { } owner) Editor.SelectTruckLane(owner);
    }
}
