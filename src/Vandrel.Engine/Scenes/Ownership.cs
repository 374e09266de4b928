namespace Vandrel.Engine;

/// <summary>Ties subscriptions, timers and routines to a node, so that they end with it.</summary>
public static class Ownership
{
    public static T AddTo<T>(this T disposable, Node owner) where T : IDisposable
    {
        owner.Lifetime.Add(disposable);
        return disposable;
    }

    /// <summary>Subscribes until the stream completes, the result is disposed or <paramref name="owner"/> is destroyed.</summary>
    public static IDisposable Bind<T>(this Observable<T> stream, Node owner, Action<T> handler)
    {
        var subscription = new SingleAssignmentDisposable().AddTo(owner);
        if (!subscription.IsDisposed)
            subscription.Disposable = stream.Do(onDispose: () => owner.Lifetime.Remove(subscription)).Subscribe(handler);
        return subscription;
    }

    /// <inheritdoc cref="Bind{T}(Observable{T}, Node, Action{T})"/>
    public static IDisposable Bind<T>(this Observable<T> stream, Node owner, Action handler) =>
        stream.Bind(owner, _ => handler());

    /// <summary>Subscribes until <paramref name="group"/> is cleared, as it is when a view turns to another item.</summary>
    public static void Bind<T>(this Observable<T> stream, CompositeDisposable group, Action handler) =>
        stream.Subscribe(_ => handler()).AddTo(group);

    /// <summary>Runs <paramref name="action"/> once, on the first frame after the delay.</summary>
    public static IDisposable After(this Node owner, float seconds, Action action) =>
        Streams.After(TimeSpan.FromSeconds(seconds)).Bind(owner, action);

    /// <summary>Runs <paramref name="action"/> late in every frame in which the node is shown, its very first included.</summary>
    public static IDisposable EveryFrame(this Node owner, Action action) =>
        Streams.EveryLateUpdate().Bind(owner, _ => { if (owner.IsShown) action(); });

    /// <summary>Runs a routine up to its first wait now, and on from there as the frames go by.</summary>
    public static IDisposable Run(this Node owner, IEnumerable<Wait> routine) =>
        Routine.Start(routine).Bind(owner, static _ => { });
}
