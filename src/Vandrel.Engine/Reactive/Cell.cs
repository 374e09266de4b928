namespace Vandrel.Engine;

/// <summary>
/// A value that tells its subscribers its state when they subscribe, and every change after. When a subscriber sets it
/// again, everyone still hears the values in the order in which they were set, so the last one heard is the current one.
/// </summary>
public sealed class Cell<T>(T value) : Observable<T>
{
    readonly Signal<T> changes = new();

    public Cell() : this(default!) { }

    /// <summary>Storing an equal value tells nobody.</summary>
    public T Value
    {
        get;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(field, value)) changes.Send(field = value);
        }
    } = value;

    /// <summary>The changes from now on, without the current value.</summary>
    public Observable<T> Changes => changes;

    public override string ToString() => Value?.ToString() ?? "";

    protected override IDisposable SubscribeCore(Observer<T> observer)
    {
        var subscription = changes.Listen(observer);
        observer.OnNext(Value);
        return subscription;
    }
}
