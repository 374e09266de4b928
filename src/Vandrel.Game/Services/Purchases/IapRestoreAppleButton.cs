namespace Vandrel.Iap;

/// <summary>Asks the store for what the player is still owed. It is there on macOS only.</summary>
public sealed class IapRestoreAppleButton : PushButton
{
    public IapRestoreAppleButton() : base(Palette.Slate, Terms.ShopRestore)
    {
        Active = OperatingSystem.IsMacOS();
        this.OnClick(() => IapManager.Instance.RestoreApple(null)).Small(34);
    }
}
