using Vandrel.UI.CellView;

namespace Vandrel;

/// <summary>A panel that has taken the place of the route editor's list, which comes back when it closes.</summary>
public abstract class EditPanelState(int title) : GameState
{
    public override float SidePanelWidth => TruckList.RightEdge;

    protected static EditView Editor => EditView.Instance;

    protected abstract EditPanel Panel { get; }

    protected override void OnEnter(GameManager game) => UIMain.Instance.SetBackTitle(title);

    public override void Exit(GameManager game)
    {
        Panel.Close();
        game.mapEditState.Enter(game);
    }
}
