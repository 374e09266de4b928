/*
 * Stands in for the desktop's notification service on D-Bus, so that a test can see what the game
 * shows and answer it. Calls from the game arrive in HandleMethodAsync, which adds to Shown or
 * removes from it while the test reads it from another thread, hence the concurrent dictionary.
 * Click goes the other way, as a signal.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Vandrel.Desktop.Tests;

/// <summary>A notification service on a real bus, which notes what it is asked to show.</summary>
sealed class NotificationServer(string address) : IPathMethodHandler, IDisposable
{
    const string Name = "org.freedesktop.Notifications";

    readonly DBusConnection bus = new(address);
    uint lastId;

    public ConcurrentDictionary<uint, (string App, string Title, string Body)> Shown { get; } = new();
    public string Path => "/org/freedesktop/Notifications";
    public bool HandlesChildPaths => false;

    // Awaited, these would carry the test onto the thread that has to read the bus.
    public NotificationServer Start()
    {
        bus.ConnectAsync().AsTask().Wait();
        // The handler is in place before the name is claimed, so that a call sent as soon as the
        // name appears is answered.
        bus.AddMethodHandler(this);
        bus.RequestNameAsync(Name, RequestNameOptions.None).Wait();
        return this;
    }

    public void Click(uint id)
    {
        using var writer = bus.GetMessageWriter();
        // No destination makes it a broadcast; "us" announces the id and the action key that
        // follow.
        writer.WriteSignalHeader(null, Path, Name, "ActionInvoked", "us");
        writer.WriteUInt32(id);
        writer.WriteString("default");
        bus.TrySendMessage(writer.CreateMessage());
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        var isNotify = request is { MemberAsString: "Notify", SignatureAsString: "susssasa{sv}i" };
        // Calls other than Notify get an empty reply, so that no caller waits in vain.
        using var reply = context.CreateReplyWriter(isNotify ? "u" : null);
        if (isNotify) reply.WriteUInt32(Show(request.GetBodyReader()));
        else if (request.MemberAsString == "CloseNotification") Shown.TryRemove(request.GetBodyReader().ReadUInt32(), out _);
        context.Reply(reply.CreateMessage());
        return default;
    }

    public void Dispose() => bus.Dispose();

    uint Show(Reader body)
    {
        // The reads must keep the order of the message: app, replaced id, icon, title, text. The
        // actions, hints and timeout after them stay unread.
        var (app, _, _, title, text) = (body.ReadString(), body.ReadUInt32(), body.ReadString(), body.ReadString(), body.ReadString());
        // Counting up first makes 1 the first id, as 0 is not a valid one.
        Shown[++lastId] = (app, title, text);
        return lastId;
    }
}
