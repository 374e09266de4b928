namespace Vandrel.FSM;

/// <summary>A state on a <see cref="FiniteStateMachine{T}"/>.</summary>
public abstract class FSMState<T>
{
    public abstract void Enter(T owner);

    /// <summary>The state leaves the stack.</summary>
    public virtual void Exit(T owner) { }

    /// <summary>Another state is about to cover this one.</summary>
    public virtual void Push(T owner) { }

    /// <summary>The state that covered this one has left.</summary>
    public virtual void Pop(T owner) { }
}
