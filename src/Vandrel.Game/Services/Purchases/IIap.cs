namespace Vandrel.Iap;

/// <summary>The outcome of one attempt to buy.</summary>
public delegate void IapResult(bool result);

/// <summary>Buying, whichever store is behind it.</summary>
public interface IIap
{
    bool IsInit();

    void SetInfo(IIapInfo info);

    void Init();

    /// <summary>Empty until the store is ready, and for what it does not sell.</summary>
    string LocalizedPrice(string id);

    /// <summary>Gives <see cref="LocalizedPrice"/> at once, and again when it changes.</summary>
    Observable<string> ObsLocalizedPrice(string id);

    void Purchase(string id, IapResult callback);

    /// <summary>Does nothing, and does not call back, where the store restores nothing.</summary>
    void Restore(Action<bool>? callback);
}
