namespace Vandrel.Common;

/// <summary>The stream helpers that the whole game builds on.</summary>
public static class ObservableExtension
{
    /// <summary>
    /// Fires once, on the first frame at or after a moment of the wall clock; at once when it has passed, and never for the
    /// end of time. When the clock is set back meanwhile, or put right again, the moment moves with it, as the stored ones do.
    /// </summary>
    public static Observable<long> DateTimer(DateTimeOffset dateTime) => dateTime == DateTimeOffset.MaxValue
        ? Observable.Never<long>()
        : Observable.Defer(() =>
    {
        var setBackBefore = ClockSetBack.Total;
        bool IsDue() => Moments.Earlier(dateTime, ClockSetBack.Total - setBackBefore) <= Time.Now;
        return IsDue() ? Observable.Return(0L) : Streams.EveryUpdate().Select((_, tick) => (long)tick).Where(_ => IsDue()).Take(1);
    });

    /// <summary>Fires the list on every change and again when its count changes; first at once, if asked.</summary>
    public static Observable<ObservableList<T>> ObsSomeChanged<T>(this ObservableList<T> collection, bool notifyCurrentCount = true) =>
        collection.Changes.Or(collection.ObserveCount(notifyCurrentCount)).Select(_ => collection);
}
