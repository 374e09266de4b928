namespace Vandrel.Common;

/// <summary>The stream helpers that the whole game builds on.</summary>
public static class ObservableExtension
{
    /// <summary>Fires once, on the first frame at or after a moment of the wall clock; at once when it has passed.</summary>
    public static Observable<long> DateTimer(DateTimeOffset dateTime) => dateTime <= Time.Now
        ? Observable.Return(0L)
        : Streams.EveryUpdate().Select((_, tick) => (long)tick).Where(_ => dateTime <= Time.Now).Take(1);

    /// <summary>Fires the list on every change and again when its count changes; first at once, if asked.</summary>
    public static Observable<ObservableList<T>> ObsSomeChanged<T>(this ObservableList<T> collection, bool notifyCurrentCount = true) =>
        collection.Changes.Or(collection.ObserveCount(notifyCurrentCount)).Select(_ => collection);
}
