/*
 * Runs the route editor for as long as this state is on the stack. Entering switches the map to
 * its edit view and then shows the editor; leaving closes both again, with the hint toast. Road
 * taps go straight to the editor, and station taps reset it.
 */
using Vandrel.UI.CellView;

namespace Vandrel;

/// <summary>The route editor, over the grey top-down map.</summary>
public sealed class MapEditState : GameState
{
    public override float SidePanelWidth => TruckList.RightEdge;

    static EditView Editor => EditView.Instance;

    protected override void OnEnter(GameManager game)
    {
        UIMain.Instance.SetBackTitle(Terms.RoutesTitle);
        WorldMap.Instance.SetEditView(true);
        Editor.ShowTween(true);
        UIToastMassage.Instance.Show(Terms.SelectRouteHint);
    }

    public override void Exit(GameManager game)
    {
        Editor.Close();
        UIToastMassage.Instance.Close();
        WorldMap.Instance.SetEditView(false);
    }

    /// <summary>
    /// Restores only the title and the lane; the tween and the hint belong to entering.
    /// </summary>
    public override void Pop(GameManager game)
    {
        UIMain.Instance.SetBackTitle(Terms.RoutesTitle);
        Editor.RefreshLane();
    }

    public override void OnClickStation(GameManager game, City? city)
    {
        if (city is null)
        {
            AudioManager.Instance.PlaySound(Sfx.ButtonCancel);
            UIToastMassage.Instance.Show(Terms.SelectRouteHint);
        }
        // Reached for a city as well as for null.
        Editor.ResetView();
    }

    public override void OnClickRoad(GameManager game, Road road) => Editor.SelectRoadCollider(road);
}
