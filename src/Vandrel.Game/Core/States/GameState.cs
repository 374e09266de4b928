using Vandrel.FSM;

namespace Vandrel;

/// <summary>A screen or window on the game's stack. The one on top gets the map's taps and the back key.</summary>
public abstract class GameState : FSMState<GameManager>
{
    /// <summary>How much of the left of the window its screen fills from top to bottom. The toast keeps clear of it.</summary>
    public virtual float SidePanelWidth => 0;

    /// <summary>What the log calls this state.</summary>
    protected virtual string LogName => GetType().Name;

    public sealed override void Enter(GameManager game)
    {
        Log.Info($"{LogName} Enter =========================");
        OnEnter(game);
    }

    public override void Push(GameManager game) => UIToastMassage.Existing?.Close();

    /// <summary>Coming back to a screen is entering it again.</summary>
    public override void Pop(GameManager game) => Enter(game);

    /// <param name="city">Null for a tap beside every city.</param>
    public virtual void OnClickStation(GameManager game, City? city) { }

    public virtual void OnClickRoad(GameManager game, Road road) { }

    public virtual void OnBackButton(GameManager game) => game.fsm.PopState();

    /// <summary>
    /// Puts the screen in place: when it opens and, unless it has a <c>Pop</c> of its own, when it is uncovered.
    /// </summary>
    protected abstract void OnEnter(GameManager game);
}
