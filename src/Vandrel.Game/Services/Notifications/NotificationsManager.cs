namespace Vandrel.Manager;

/// <summary>Plans a notification for all that will finish while the player is away, and withdraws them on their return.</summary>
public sealed partial class NotificationsManager : MonoSingleton<NotificationsManager>
{
    public const string ChannelId = "Zentaro";

    readonly INotifier? notifier = App.Current.Service<INotifier>();
    readonly List<GameNotification> pending = [];
    bool isInitialized;

    /// <summary>Those that wait for their moment.</summary>
    public IReadOnlyList<GameNotification> Pending => pending;

    protected override void Start()
    {
        Streams.EveryUpdate().Where(_ => FBAnalytics.Service.IsInitialized).Take(1).Bind(this, Init);
        App.Current.HasFocus.Changes.Or(App.Current.IsPaused.Changes).Bind(this, OnPresenceChanged);
        ClockSetBack.MovedBack.Bind(this, span =>
        {
            for (var i = 0; i < pending.Count; i++)
                pending[i] = pending[i] with { DeliveryTime = Moments.Earlier(pending[i].DeliveryTime, span) };
        });
        notifier?.Clicked.Bind(this, id =>
        {
            App.Current.Display.RaiseRequested = true;
            LogAppEvent(id);
        });
    }

    // The game goes on in the background, so it keeps the time itself and the system only has to show.
    protected override void Update()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].DeliveryTime > Time.Now) continue;
            notifier?.Show(pending[i]);
            pending.RemoveAt(i--);
        }
    }

    protected override void OnDestroy() => Withdraw();

    static void LogAppEvent(int id) => FBAnalytics.LogPushNotificationEvent(Data.lv.Value, id switch
    {
        >= EachArrival and < EachRefuel => "Each JobComplete",
        >= EachRefuel and < AllArrived => "Each Full Fuel",
        AllArrived => "All JobComlete",
        AllRefuelled => "All Full Fuel",
        PartsProduced => "Part Production",
        FactoryUpgraded => "Production Upgrade",
        DeliveryStage => "Event Delivery",
        _ => $"Unknown Notification id : {id}",
    });

    void Init()
    {
        if (isInitialized) return;
        isInitialized = true;
        notifier?.Initialize();
    }

    void OnPresenceChanged()
    {
        if (!isInitialized)
        {
            Init();
            return;
        }
        Withdraw();
        // A window can be restored without being given the focus; its player is still away.
        var isAway = App.Current.IsPaused.Value || !App.Current.HasFocus.Value;
        if (isAway && !AdManager.Instance.IsShowing) SetNotifications();
    }

    void Withdraw()
    {
        pending.Clear();
        notifier?.DismissAll();
    }
}
