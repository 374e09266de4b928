namespace Vandrel.Engine;

/// <summary>Steps an iterator across frames.</summary>
sealed class Routine(IEnumerator<Wait> steps, Observer<Unit> observer) : IFrameRunnerWorkItem
{
    /// <summary>A stream that runs the routine when subscribed and completes with it.</summary>
    public static Observable<Unit> Start(IEnumerable<Wait> routine) => Observable.Create<Unit>(observer =>
    {
        var running = new Routine(routine.GetEnumerator(), observer);
        if (running.Step()) App.Current.Update.Register(running);
        return Disposable.Empty;
    }, rawObserver: true);

    public bool MoveNext(long frameCount) => !observer.IsDisposed && (steps.Current.IsOver?.Invoke() == false || Step());

    bool Step()
    {
        if (steps.MoveNext()) return true;
        observer.OnCompleted();
        return false;
    }
}
