using Vandrel.UI.CellView;

namespace Vandrel;

/// <summary>The fleet list. The map beside it stays live, and the list makes way for whatever opens over it.</summary>
public sealed class HQState : GameState
{
    public override float SidePanelWidth => TruckList.RightEdge;

    protected override void OnEnter(GameManager game)
    {
        UIMain.Instance.SetBackTitle(Terms.FleetTitle);
        HQView.Instance.ShowTween(true);
    }

    public override void Exit(GameManager game) => HQView.Instance.Close();

    public override void Push(GameManager game)
    {
        base.Push(game);
        HQView.Instance.ShowTween(false);
    }

    public override void OnClickStation(GameManager game, City? city) => game.worldMapState.OnClickStation(game, city);

    public override void OnClickRoad(GameManager game, Road road) => HQView.Instance.SelectRoadCollider(road);
}
