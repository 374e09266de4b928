namespace Vandrel;

/// <summary>Where analytics events go. A parameter's value is an int, a long or a text.</summary>
public interface IAnalytics
{
    bool IsInitialized { get; }

    void Initialize(Action onReady);

    /// <summary>The player has opened the game or come back to it.</summary>
    void ActivateApp();

    void LogEvent(string name, IReadOnlyList<(string Key, object Value)> parameters);

    void LogPurchase(float amount, string currency, IReadOnlyList<(string Key, object Value)> parameters);
}
