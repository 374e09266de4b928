/*
 * Titles the screen whenever it enters or is uncovered; being covered leaves the view open.
 */
namespace Vandrel;

/// <summary>The workshop.</summary>
public sealed class CraftState : GameState
{
    protected override void OnEnter(GameManager game) => UIMain.Instance.SetBackTitle(Terms.WorkshopTitle);

    public override void Exit(GameManager game) => CraftView.Instance.Close();
}
