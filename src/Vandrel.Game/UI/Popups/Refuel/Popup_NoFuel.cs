namespace Vandrel.UI.Popup;

/// <summary>Offers fuel to a truck that has too little for its planned trip.</summary>
public sealed partial class Popup_NoFuel : Popup_Base<Popup_NoFuel>
{
    Truck truck = null!;
    Action? OnFuel;

    /// <param name="onFuel">Runs after a refill, once the window has closed.</param>
    public void Show(Truck truck, Action? onFuel)
    {
        Show();
        (this.truck, OnFuel) = (truck, onFuel);
        preview.Show(truck);
        btnLeft.SetPrice(RewardData.eType.gold, truck.GetReFuelGold());
        truck.model.fuel.Bind(WhileOpen, () => gauge.Show(truck));
        AdManager.Instance.IsLoadedReward.Subscribe(isLoaded => btnRight.Dimmed = !isLoaded).AddTo(WhileOpen);
    }

    protected override void Awake()
    {
        base.Awake();
        btnLeft.OnTap(RefuelForGold);
        btnRight.OnTap(RefuelForVideo);
    }

    void RefuelForGold()
    {
        // The tank keeps filling while the window is open, so the price is taken afresh.
        if (!UserDataManager.Instance.UseGold(truck.GetReFuelGold())) return;
        Dismiss(() => AddFuel(truck.MaxFuel.Value - truck.model.fuel.Value));
    }

    void RefuelForVideo()
    {
        if (!AdManager.Instance.IsLoadedReward.Value) UIToastMassage.Refuse(Terms.VideoNotFinished);
        else RewardedVideo.Watch(AdUnit.Free_Fuel, () => AddFuel(truck.PathFuel.Value), onResult: _ => Dismiss());
    }

    /// <summary>It may overfill the tank: the departure that follows burns what a video gave.</summary>
    void AddFuel(float fuel)
    {
        MissionManager.Instance.AddValue(QuestData.eType.truck_refuel, (int)fuel);
        truck.model.fuel.Value += fuel;
        OnFuel?.Invoke();
    }
}
