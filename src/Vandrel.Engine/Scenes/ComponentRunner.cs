/*
 * Keeps one list that Start prunes and extends to newly enabled components, and that Update and
 * LateUpdate then walk. A component first enabled during Update waits for the next Start, because
 * Each skips those without HasStarted.
 */
namespace Vandrel.Engine;

/// <summary>Gives the running components their per-frame calls, in the order in which they were enabled.</summary>
sealed class ComponentRunner
{
    readonly List<Component> running = [];

    public void Add(Component component)
    {
        if (component.IsListed) return;
        component.IsListed = true;
        running.Add(component);
    }

    public void Start()
    {
        // Clears IsListed on the dropped ones, so that Add can list them again.
        running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        // Indexing allows a Start handler to enable more components, which this same pass then
        // reaches.
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is not { HasStarted: false, IsRunning: true } component) continue;
            component.HasStarted = true;
            Log.Guard(component, static it => it.Start());
        }
    }

    public void Update() => Each(static component => component.Update());

    public void LateUpdate() => Each(static component => component.LateUpdate());

    void Each(Action<Component> call)
    {
        for (var i = 0; i < running.Count; i++)
            if (running[i] is { HasStarted: true, IsRunning: true } component) Log.Guard(component, call);
    }
}
