namespace Vandrel.Engine;

/// <summary>Messages by type, between parts of one run that do not know each other.</summary>
public static class MessageBroker
{
    public static void Publish<T>(T message) => App.Current.State<Signal<T>>().Send(message);

    public static Observable<T> Receive<T>() => App.Current.State<Signal<T>>();
}
