namespace Vandrel;

/// <summary>The workshop.</summary>
public sealed class CraftState : GameState
{
    public override void Enter(GameManager game) => UIMain.Instance.SetBackTitle(Terms.WorkshopTitle);

    public override void Exit(GameManager game) => CraftView.Instance.Close();
}
