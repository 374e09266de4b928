namespace Vandrel.UI.Popup;

/// <summary>Offers to double some rewards for a video. It pays nothing: it tells its caller what the player chose.</summary>
public sealed partial class Popup_DoubleChance : Popup_Base<Popup_DoubleChance>
{
    const int Slots = 3;

    Action<bool> onClickClose = null!;

    /// <param name="onClickClose">Told true when the video was watched, false when the window was closed.</param>
    public void Show(IReadOnlyList<RewardModel> listRewardModels, Action<bool> onClickClose)
    {
        this.onClickClose = onClickClose;
        Show(() => onClickClose(false));
        tiles.DestroyChildren();
        foreach (var reward in listRewardModels.Take(Slots))
            tiles.Add(new RewardTile(130).Framed().Show(reward).With(new DoubleMark()));
    }

    protected override void Awake()
    {
        base.Awake();
        offer.btnWatch.OnTap(() => RewardedVideo.Watch(AdUnit.Job_Complete, () => Dismiss(() => onClickClose(true))));
        offer.btnPrepare.OnClick(() => AudioManager.Instance.PlaySound(Sfx.ButtonCancel));
    }
}
