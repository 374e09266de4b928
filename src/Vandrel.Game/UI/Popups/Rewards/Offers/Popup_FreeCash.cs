namespace Vandrel.UI.Popup;

/// <summary>Cash for a video, as often as there is one. It stays open under the reward window.</summary>
public sealed partial class Popup_FreeCash : Popup_Base<Popup_FreeCash>
{
    const int CashPerVideo = 1;

    protected override void Awake()
    {
        base.Awake();
        btnClaim.OnTap(() => RewardedVideo.Watch(AdUnit.Free_Cash,
            () => Popup_Reward.Instance.Show(0, CashPerVideo, 0, UserDataManager.Instance.SaveData)));
    }
}
