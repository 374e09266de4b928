/*
 * Shows the panel's target truck as selected and its draggable cities on each entry, also after
 * being uncovered.
 */
namespace Vandrel;

/// <summary>Choosing the city and the first road of a new route.</summary>
public sealed class AllocateTruckState() : EditPanelState(Terms.PlaceTruckTitle)
{
    protected override EditVeiw_Allocate Panel => Editor.editVeiwAllocate;

    protected override void OnEnter(GameManager game)
    {
        base.OnEnter(game);
        Editor.SelectTruckCell(Panel.targetTruck);
        Panel.ShowDraggableCities();
        UIToastMassage.Instance.Show(Terms.ChooseStartCityHint);
    }

    public override void OnClickStation(GameManager game, City? city)
    {
        // A tap on a city does nothing here; only a tap beside every city resets the view and
        // repeats the hint.
        if (city is not null) return;
        Editor.ResetView();
        UIToastMassage.Instance.Show(Terms.ChooseStartCityHint);
    }

    public override void OnBackButton(GameManager game) => Panel.BackKey();
}
