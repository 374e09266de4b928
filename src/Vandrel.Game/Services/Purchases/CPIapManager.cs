/*
 * Gives the game one fixed place to buy through, whichever implementation is behind it. SetInfo
 * creates that implementation and must come before any forwarded call, which would throw
 * otherwise; IapManager.Init keeps this order.
 */
using Vandrel.Iap.Impl;

namespace Vandrel.Iap;

/// <summary>Holds the one <see cref="IIap"/> that the configuration asks for, and forwards to it.</summary>
public sealed class CPIapManager : Singleton<CPIapManager>, IIap
{
    IIap? iapImpl;

    public IIap Iap => iapImpl ?? throw new InvalidOperationException("The purchase service has not been configured.");

    public void CreateImpl(IapType type)
    {
        // Any other type leaves the field as it was. A repeated call replaces the instance, and
        // Init has not run on the new one.
        if (type == IapType.Official) iapImpl = new IapOfficial();
    }

    public void SetInfo(IIapInfo info)
    {
        CreateImpl(info.Type);
        Iap.SetInfo(info);
    }

    public bool IsInit() => Iap.IsInit();

    public void Init() => Iap.Init();

    public string LocalizedPrice(string id) => Iap.LocalizedPrice(id);

    public Observable<string> ObsLocalizedPrice(string id) => Iap.ObsLocalizedPrice(id);

    public void Purchase(string id, IapResult callback) => Iap.Purchase(id, callback);

    public void Restore(Action<bool>? callback) => Iap.Restore(callback);
}
