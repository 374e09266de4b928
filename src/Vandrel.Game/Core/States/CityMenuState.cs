namespace Vandrel;

/// <summary>The city menu. It steps aside for whatever is opened from it, and comes back afterwards.</summary>
public sealed class CityMenuState : GameState
{
    protected override void OnEnter(GameManager game) => UIMain.Instance.SetBackTitle(game.selectedCity.Value!.data.string_name);

    public override void Exit(GameManager game) => UICityMenu.Instance.Close();

    public override void Push(GameManager game)
    {
        base.Push(game);
        UICityMenu.Instance.Close();
    }

    public override void Pop(GameManager game)
    {
        base.Pop(game);
        UICityMenu.Instance.Show(game.selectedCity.Value, isPop: true);
    }

    public override void OnClickStation(GameManager game, City? city)
    {
        if (city is null) game.fsm.PopState();
    }
}
