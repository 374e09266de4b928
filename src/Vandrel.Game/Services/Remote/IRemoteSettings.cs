namespace Vandrel;

/// <summary>Values that can be changed without a new version of the game.</summary>
public interface IRemoteSettings
{
    /// <summary>Fires when new values have arrived.</summary>
    Observable<Unit> Updated { get; }

    /// <summary>The value as text, or null when there is no such key.</summary>
    string? GetString(string key);

    /// <summary>Looks for new values. When that fails, the last ones stay.</summary>
    void Fetch();
}
