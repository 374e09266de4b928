namespace Vandrel.UI.Popup;

/// <summary>Cash for a video, as often as there is one. It stays open under the reward window.</summary>
public sealed partial class Popup_FreeCash : Popup_Base<Popup_FreeCash>
{
    protected override void Awake()
    {
        base.Awake();
        btnClaim.OnTap(FreeCashManager.WatchVideo);
    }
}
