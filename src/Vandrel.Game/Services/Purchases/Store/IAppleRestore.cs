namespace Vandrel.Iap;

/// <summary>What a store offers besides on iPhone and macOS.</summary>
public interface IAppleRestore
{
    /// <summary>Delivers whatever the player is still owed, and then says whether that worked.</summary>
    void RestoreTransactions(Action<bool> done);
}
