namespace Vandrel.UI.Popup;

/// <summary>What a bonus plane dropped: to be taken as it is, or doubled for a video.</summary>
public sealed partial class Popup_TouchObject : Popup_Base<Popup_TouchObject>
{
    RewardModel rewardModel = null!;

    public override void Show()
    {
        rewardModel = TouchObjectManager_Plane.Instance.GetReward();
        base.Show();
        App.Current.Leaving.Subscribe(_ => TakeUnclaimed()).AddTo(WhileOpen);
        foreach (var (tile, reward) in new[] { (single, rewardModel), (doubled, Doubled()) })
            tile.Show(reward).Amount.Text = Utilities.GetThousandCommaText(reward.count.Value);
    }

    public override void BackKey() => btnClaim.Click();

    protected override void Awake()
    {
        base.Awake();
        btnClaim.OnTap(() => GetReward(isDouble: false));
        offer.btnWatch.OnTap(() => RewardedVideo.Watch(AdUnit.Airplane_Cash, () => GetReward(isDouble: true)));
        offer.btnPrepare.OnClick(() => offer.btnPrepare.Refuse());
        AdManager.Instance.IsLoadedReward.Bind(this, loaded => Log.Info($"Popup_TouchObject IsLoadedReward : {loaded}"));
    }

    void GetReward(bool isDouble)
    {
        var reward = isDouble ? Doubled() : rewardModel;
        Dismiss();
        Popup_Reward.Instance.Show(reward, onGrant: () => TouchObjectManager_Plane.Instance.AddCashLimit(reward));
    }

    /// <summary>The save has no place for an open offer, so a player who closes the game on it gets the single reward.</summary>
    void TakeUnclaimed()
    {
        RewardGrant.Give([rewardModel], () => TouchObjectManager_Plane.Instance.AddCashLimit(rewardModel));
        // A click or a video that ends in the game's last frame finds nothing left.
        rewardModel = new RewardModel();
    }

    RewardModel Doubled() => new(rewardModel.type.Value, 2 * rewardModel.count.Value, rewardModel.index.Value);
}
