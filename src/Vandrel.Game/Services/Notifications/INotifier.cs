namespace Vandrel;

/// <summary>The system's notifications. No call waits or fails: where there are none, nothing is shown.</summary>
public interface INotifier
{
    /// <summary>The id of each notification that the player clicks, on the main loop.</summary>
    Observable<int> Clicked { get; }

    /// <summary>Gets ready. Calling it again changes nothing.</summary>
    void Initialize();

    void Show(GameNotification notification);

    /// <summary>Takes back all that have been shown.</summary>
    void DismissAll();
}
