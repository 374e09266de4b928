namespace Vandrel.Manager;

/// <summary>Turns on the offer of cash for a video, for good, at the level that unlocks it.</summary>
public sealed class FreeCashManager : FeatureManager<FreeCashManager, FreeCashModel>
{
    public const int CashPerVideo = 1;

    protected override Cell<FreeCashModel?> Slot => Data.freeCashData;

    public static void WatchVideo() =>
        RewardedVideo.Watch(AdUnit.Free_Cash, () => Popup_Reward.Instance.Show(0, CashPerVideo, 0));

    protected override void Start() => WhileUnlocked(LevelData.eUnlock.freeCash, () => model.hasStart.Value = true);
}
