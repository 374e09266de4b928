namespace Vandrel.FSM;

/// <summary>A stack of states, of which the top one is current.</summary>
public class FiniteStateMachine<T>
{
    readonly List<FSMState<T>> fSMStates = [];
    T Owner = default!;
    FSMState<T>? CurrentState, PreviousState;

    /// <summary>The stack, bottom first.</summary>
    public IReadOnlyList<FSMState<T>> States => fSMStates;

    public void Configure(T owner, FSMState<T> InitialState)
    {
        Owner = owner;
        ChangeState(InitialState);
    }

    public FSMState<T>? GetCurrentState() => CurrentState;

    /// <summary>The state under the top one, or else the one that the last change replaced.</summary>
    public FSMState<T>? GetPreviousState() => fSMStates.Count >= 2 ? fSMStates[^2] : PreviousState;

    /// <summary>Replaces the whole stack. Only the old top is told.</summary>
    public void ChangeState(FSMState<T>? NewState)
    {
        if (NewState is null) return;
        (PreviousState, CurrentState) = (CurrentState, NewState);
        Log.Info($"ChangeState : {PreviousState} =====> {NewState}");
        PreviousState?.Exit(Owner);
        fSMStates.Clear();
        fSMStates.Add(NewState);
        NewState.Enter(Owner);
    }

    public void PushState(FSMState<T>? NewState)
    {
        if (NewState is null || NewState == CurrentState) return;
        Log.Info($"PushState : {CurrentState} =====> {NewState}");
        fSMStates.Add(NewState);
        CurrentState?.Push(Owner);
        CurrentState = NewState;
        NewState.Enter(Owner);
    }

    /// <summary>Takes the top state off; the one under it is told so whatever <paramref name="doEnter"/> says.</summary>
    public void PopState(bool doEnter = true)
    {
        if (fSMStates.Count < 2)
        {
            Log.Error($"PopState refused: {CurrentState} is the last state");
            return;
        }
        // A faulty exit must not leave a hidden screen on top, where it would swallow every tap.
        Log.Guard(Owner, fSMStates[^1].Exit);
        fSMStates.RemoveAt(fSMStates.Count - 1);
        CurrentState = fSMStates[^1];
        CurrentState.Pop(Owner);
    }
}
