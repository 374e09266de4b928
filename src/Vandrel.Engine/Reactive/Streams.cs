namespace Vandrel.Engine;

/// <summary>Streams of frames and of steady time. All deliver on the main loop.</summary>
public static class Streams
{
    /// <summary>Every frame, from the next one on.</summary>
    public static Observable<Unit> EveryUpdate() => Observable.EveryUpdate(App.Current.Update);

    /// <summary>Every frame, after updates and tweens.</summary>
    public static Observable<Unit> EveryLateUpdate() => Observable.EveryUpdate(App.Current.LateUpdate);

    public static Observable<Unit> NextFrame() => EveryUpdate().Take(1);

    public static Observable<Unit> After(TimeSpan delay) => Observable.Timer(delay);

    public static Observable<Unit> Every(TimeSpan period) => Observable.Interval(period);

    /// <summary>A value that has no cell: read now and late in every frame, and told when it differs.</summary>
    public static Observable<T> Watch<T>(Func<T> read) =>
        Observable.EveryValueChanged(read, static read => read(), App.Current.LateUpdate);

    /// <summary>Gathers all items of a frame into one, the last, told at the end of that frame.</summary>
    public static Observable<T> OncePerFrame<T>(this Observable<T> stream) => stream.ThrottleLastFrame(1, App.Current.EndOfFrame);

    /// <summary>Fires whenever this stream or one of the others does, whatever they carry.</summary>
    public static Observable<Unit> Or<T, TOther>(this Observable<T> stream, Observable<TOther> other) =>
        stream.AsUnitObservable().Merge(other.AsUnitObservable());
}
