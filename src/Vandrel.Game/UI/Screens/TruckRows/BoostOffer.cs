namespace Vandrel.UI;

/// <summary>The offer to finish a trip at once: for cash, sometimes for a video, and in the tutorial for nothing.</summary>
public sealed class BoostOffer
{
    /// <summary>The seconds of a trip that the table's price pays for.</summary>
    const float PricedSeconds = 120;

    readonly Truck truck;
    readonly Action? onBoosted;
    readonly long price;

    BoostOffer(Truck truck, Action? onBoosted) => (this.truck, this.onBoosted, price) = (truck, onBoosted, GetPrice(truck));

    static UserDataManager User => UserDataManager.Instance;
    static bool IsVideoLoaded => AdManager.Instance.IsLoadedReward.Value;

    /// <param name="onBoosted">Runs when the cut-scene is over. The truck arrives with its next step.</param>
    public static void Show(Truck truck, Action? onBoosted = null) => new BoostOffer(truck, onBoosted).Open();

    /// <summary>In cash, and never less than 1.</summary>
    public static long GetPrice(Truck truck) =>
        Math.Max(1, (long)MathF.Ceiling(Datas.baseData[0].transit_skip * truck.GetLeftTime() / PricedSeconds));

    void Open()
    {
        var hasVideo = truck.isAdBooster.Value && IsVideoLoaded;
        var text = hasVideo ? Terms.TripBoostWithVideoText : Terms.TripBoostText;
        var box = Popup_Common.Instance.Show(Terms.TripBoostTitle, text).SetPicture("icon_rocket");
        if (hasVideo) box.SetLeftReward(RewardData.eType.cash, price, PayCash).SetAD(WatchVideo);
        else if (User.data.hasTutorial.Value) box.SetCenter(Terms.Free, Popup_Common.ButtonColor.Blue, BoostForFree);
        else box.SetCenterReward(RewardData.eType.cash, price, PayCash);
    }

    void PayCash()
    {
        if (IsStillOnTheWay() && User.UseCash(price)) SetBoost(RewardData.eType.cash);
    }

    void WatchVideo()
    {
        if (!IsStillOnTheWay()) return;
        if (IsVideoLoaded) RewardedVideo.Watch(AdUnit.Delivery_Bosster, BoostForFree);
        else UIToastMassage.Refuse(Terms.VideoNotFinished);
    }

    void BoostForFree() => SetBoost(RewardData.eType.none);

    /// <summary>The truck drives on while the player thinks, and nobody should pay for a trip that is over.</summary>
    bool IsStillOnTheWay()
    {
        if (!truck.IsMoving) UIToastMassage.Instance.Show(Terms.TruckAlreadyThere);
        return truck.IsMoving;
    }

    void SetBoost(RewardData.eType type) => GameManager.Instance.SetBoostScene(truck, () =>
    {
        truck.SetBoost(type);
        Log.Info("Truck SetBoostScene 000000000");
        onBoosted?.Invoke();
        Log.Info("Truck SetBoostScene 11111");
    });
}
