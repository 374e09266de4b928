using System.Collections.Concurrent;
using Tmds.DBus.Protocol;
using Click = Tmds.DBus.Protocol.Notification<uint>;

namespace Vandrel.Desktop;

/// <summary>The freedesktop notification service on the session bus. It is spoken to off the main loop, in order.</summary>
sealed class DesktopNotifier(Action<LogLevel, string> log) : INotifier, IDisposable
{
    const string Service = "org.freedesktop.Notifications", ObjectPath = "/org/freedesktop/Notifications";
    const int IconSide = 64, UsualTimeout = -1;

    /// <summary>How long a closing game waits for its notifications to be taken back.</summary>
    static readonly TimeSpan Farewell = TimeSpan.FromMilliseconds(500);

    readonly Signal<int> clicked = new();

    /// <summary>The game's id of each notification that is out, by the id that the service gave it.</summary>
    readonly ConcurrentDictionary<uint, int> shown = new();

    Task? conversation;
    DBusConnection? bus;
    byte[]? icon;
    bool hasComplained;

    public Observable<int> Clicked => clicked;

    public void Initialize()
    {
        var app = App.Current;
        conversation ??= After(Task.CompletedTask, () => Connect(app));
    }

    public void Show(GameNotification notification)
    {
        var (pixels, action) = (icon ??= Sprites.Render("app_icon", IconSide), Localization.Get(Terms.OpenGame));
        Say(async bus => shown[await bus.CallMethodAsync(Notify(bus, notification, pixels, action), ReadId)] = notification.Id);
    }

    public void DismissAll() => Say(async bus =>
    {
        foreach (var id in shown.Keys)
        {
            shown.TryRemove(id, out _);
            await Dismiss(bus, id);
        }
    });

    public void Dispose()
    {
        if (!shown.IsEmpty) conversation?.Wait(Farewell);
        bus?.Dispose();
    }

    static uint ReadId(Message message, object? state) => message.GetBodyReader().ReadUInt32();

    static async Task Dismiss(DBusConnection bus, uint id)
    {
        try
        {
            await bus.CallMethodAsync(CloseNotification(bus, id));
        }
        catch (DBusErrorReplyException)
        {
            // It has run out, or the player has closed it.
        }
    }

    static MessageBuffer GetServerInformation(DBusConnection bus)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, nameof(GetServerInformation));
        return writer.CreateMessage();
    }

    static MessageBuffer Notify(DBusConnection bus, GameNotification notification, byte[] icon, string action)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, nameof(Notify), "susssasa{sv}i");
        writer.WriteString("Vandrel");
        writer.WriteUInt32(0); // It replaces no other.
        writer.WriteString(""); // The icon has no name: it comes as pixels.
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Body);
        writer.WriteArray(new[] { "default", action });
        // Width, height, bytes to a row, with alpha, bits to a channel, channels.
        var image = VariantValue.Struct(IconSide, IconSide, IconSide * 4, true, 8, 4, VariantValue.Array(icon));
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["image-data"] = image });
        writer.WriteInt32(UsualTimeout);
        return writer.CreateMessage();
    }

    static MessageBuffer CloseNotification(DBusConnection bus, uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, nameof(CloseNotification), "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    async Task Connect(App app)
    {
        var connection = new DBusConnection(DBusAddress.Session ?? throw new IOException("There is no session bus."));
        await connection.ConnectAsync();
        bus = connection;
        await bus.WatchSignalAsync(Service, ObjectPath, Service, "ActionInvoked", ReadId, (Click click) =>
        {
            if (click.HasValue && shown.TryGetValue(click.Value, out var id)) app.Post(() => clicked.Send(id));
        }, ObserverFlags.None, emitOnCapturedContext: false);
        await bus.CallMethodAsync(GetServerInformation(bus));
    }

    // A service that was missing at the start is still spoken to: it may have come up since.
    void Say(Func<DBusConnection, Task> call)
    {
        if (conversation is not null) conversation = After(conversation, () => bus is null ? Task.CompletedTask : call(bus));
    }

    async Task After(Task earlier, Func<Task> call)
    {
        await earlier.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        try
        {
            await call();
        }
        catch (Exception exception)
        {
            if (!hasComplained) log(LogLevel.Warning, $"No desktop notifications: {exception.Message}");
            hasComplained = true;
        }
    }
}
