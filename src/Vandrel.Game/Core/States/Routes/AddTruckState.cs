/*
 * Rebuilds the panel's truck list and repeats the hint on entry and again when a covering state
 * leaves, since uncovering enters anew.
 */
namespace Vandrel;

/// <summary>Choosing the truck of a new route.</summary>
public sealed class AddTruckState() : EditPanelState(Terms.AddTruckTitle)
{
    protected override EditView_AddTruck Panel => Editor.editViewAddTruck;

    protected override void OnEnter(GameManager game)
    {
        base.OnEnter(game);
        Panel.MakeList();
        UIToastMassage.Instance.Show(Terms.ChooseNewRouteTruckHint);
    }

    /// <summary>
    /// Replaces the default pop, so the panel decides what back does.
    /// </summary>
    public override void OnBackButton(GameManager game) => Panel.BackKey();
}
