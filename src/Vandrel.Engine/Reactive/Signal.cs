/*
 * Delivers items one at a time, ordered by two counters that are equal when idle. A Send from
 * inside a handler finds sent ahead of delivered and queues its item. The outer Send's loop then
 * drains the queue.
 */
namespace Vandrel.Engine;

/// <summary>A stream that its owner sends into. What is sent while it is delivering waits its turn.</summary>
public sealed class Signal<T> : Observable<T>
{
    (Observer<T> Observer, long Since)[] listeners = [];
    Queue<T>? waiting;
    long sent, delivered;

    public void Send(T item)
    {
        if (sent++ > delivered)
        {
            (waiting ??= new Queue<T>()).Enqueue(item);
            return;
        }
        do
        {
            foreach (var (observer, since) in listeners)
                if (delivered >= since) observer.OnNext(item);
            delivered++;
        }
        while (waiting is not null && waiting.TryDequeue(out item!));
    }

    internal IDisposable Listen(Observer<T> observer)
    {
        // A listener that joins while item 0 is being delivered gets since 1, so item 1 is its
        // first.
        listeners = [.. listeners, (observer, sent)];
        return Disposable.Create(() => listeners = Array.FindAll(listeners, listener => listener.Observer != observer));
    }

    protected override IDisposable SubscribeCore(Observer<T> observer) => Listen(observer);
}
