namespace Vandrel.Iap;

/// <summary>The configuration of one kind of <see cref="IIap"/>.</summary>
public interface IIapInfo
{
    IapType Type { get; }
}
