namespace Vandrel.Manager;

/// <summary>One step of the tutorial.</summary>
/// <param name="funcFindTarget">Finds the widget or the city to point at.</param>
/// <param name="funcEvent">Does what a click on the target would do.</param>
public sealed record TutorialData(
    int textId, eCusor cusorPos, eMessage messagePos, Func<Node?>? funcFindTarget = null, Action? funcEvent = null)
{
    public Node? GetTarget() => funcFindTarget?.Invoke();

    public void InvokeEvent() => funcEvent?.Invoke();
}
