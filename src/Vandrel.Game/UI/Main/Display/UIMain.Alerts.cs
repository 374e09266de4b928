/*
 * Keeps the map's buttons in step with the game in two ways. BindAlerts, called once from Init,
 * ties visibility, dots and pictures to the managers' models, so they follow each change by
 * themselves. Tick, run once by Init and then every frame, writes what moves with the clock:
 * booster badges, countdowns and the number of idle trucks. Both use fields that Build assigns, so
 * the view must be built first.
 */
namespace Vandrel.UI;

// Which buttons are there, their red dots and their countdowns.
public sealed partial class UIMain
{
    void BindAlerts()
    {
        BindDailyMission(NewDailyMissionManager.Instance);
        BindLevelMission(LevelMissionManager.Instance.model);
        BindDelivery(DeliveryServiceManager.Instance.model);
        BindVideoOffers(OperationManager.Instance.model);
        achievementAlert.ShownWhile(AchievementManager.Instance.hasReward);
        buttonCraft.Alert.ShownWhile(Any([.. User.crateNoti, .. User.pieceNoti, .. User.partsNoti]));
    }

    void BindDailyMission(NewDailyMissionManager daily)
    {
        buttonNewDailyMission.ShownWhile(daily.model.hasMission).Alert.ShownWhile(Any(daily.hasReward, daily.isNew));
        // A null quest is dropped, so the picture keeps the last cargo until another quest comes.
        daily.model.questModel.WhereNotNull()
            .Bind(this, quest => buttonNewDailyMission.Picture.Sprite = GameManager.GetCargoSprite(quest.fid.Value));
    }

    void BindLevelMission(LevelMissionModel missions)
    {
        buttonLevelMission.ShownWhile(missions.hasMission).Alert.ShownWhile(missions.isSuccess);
        missions.rewardIndex.Bind(this, box =>
            buttonLevelMission.Picture.Sprite = GameManager.GetRewardImage(RewardData.eType.random_box, box));
    }

    /// <summary>
    /// The dot has two causes, a reward that waits or no delivery under way: isMove is inverted, so
    /// false lights it.
    /// </summary>
    void BindDelivery(DeliveryServiceModel delivery) =>
        buttonDeliveryEvent.ShownWhile(delivery.hasEvent).Alert
            .ShownWhile(Any(delivery.hasReward, delivery.isMove.Select(moves => !moves)));

    void BindVideoOffers(OperationManagerModel booster)
    {
        buttonFreeBooster.ShownWhile(booster.startEvent).Alert
            .ShownWhile(booster.endTime.CombineLatest(booster.rewardIndex, (end, watched) => end <= Time.Now && watched == 0));
        buttonFreeCash.ShownWhile(FreeCashManager.Instance.model.hasStart
            .CombineLatest(AdManager.Instance.IsLoadedReward, (open, loaded) => open && loaded));
    }

    /// <summary>
    /// CombineLatest gives nothing until each flag has given a value, then a new set on every
    /// change: (false, true, false) yields true.
    /// </summary>
    static Observable<bool> Any(params Observable<bool>[] flags) =>
        Observable.CombineLatest(flags).Select(all => all.Contains(true));

    void Tick()
    {
        // Away from the main layout the texts stand still and are caught up in the first frame
        // after the return.
        if (!IsMain) return;
        var now = Time.Now;
        foreach (var booster in boosters) booster.Refresh(now);
        TickEvents(now);
        TickFleet();
        TickFactories(now);
    }

    void TickEvents(DateTimeOffset now)
    {
        var daily = NewDailyMissionManager.Instance;
        var (delivery, cooldown) = (DeliveryServiceManager.Instance.model, OperationManager.Instance.model.endTime.Value);
        var isDailyOpen = daily.model.hasMission.Value && !daily.hasReward.Value;
        buttonNewDailyMission.ShowCountdown(isDailyOpen ? daily.model.nextTime.Value - now : null);
        buttonDeliveryEvent.ShowCountdown(delivery.isMove.Value ? delivery.endTime.Value - now : null);
        buttonFreeBooster.ShowCountdown(cooldown > now ? cooldown - now : null);
    }

    // Looked at afresh in every frame: a boost changes who arrives first, and a new route who is idle, with no change of state.
    void TickFleet()
    {
        // Infinity stands for no truck under way. With 12 and 5 seconds left soonest ends at 5;
        // with none moving it stays infinite and the timer goes off.
        var (trucks, idle, soonest) = (Game.trucks, 0, double.PositiveInfinity);
        for (var i = 0; i < trucks.Count; i++)
        {
            var truck = trucks[i];
            if (truck.IsMoving) soonest = Math.Min(soonest, truck.GetLeftTime());
            else if (truck.model is { state.Value: TruckModel.State.Wait, hasRoute.Value: true }) idle++;
        }

        // A waiting truck without a route is not counted, and a moving one has gone into soonest
        // instead.
        buttonHQ.Alert.ShowCount(idle);
        buttonHQ.Timer.Active = double.IsFinite(soonest);

        // Never quite zero, which would read as "no time" in the frame before the arrival.
        if (buttonHQ.Timer.Active) buttonHQ.Countdown.ShowTime(TimeSpan.FromSeconds(Math.Max(soonest, 0.001)));
    }

    void TickFactories(DateTimeOffset now)
    {
        // MaxValue stands for no busy city. The time test below holds for Craft and Upgrade alike,
        // since "or" joins the two states inside the pattern, before && applies.
        var soonest = DateTimeOffset.MaxValue;
        foreach (var city in Game.cities)
        {
            var (state, end) = (city.model.state.Value, city.model.productTime.Value);
            if (state is CityModel.State.Craft or CityModel.State.Upgrade && end < soonest) soonest = end;
        }

        buttonCraft.Timer.Active = soonest < DateTimeOffset.MaxValue;
        // A city can still be in Craft or Upgrade when its end has passed; it then shows zero, not
        // a negative time.
        if (buttonCraft.Timer.Active) buttonCraft.Countdown.ShowTimeShort(soonest > now ? soonest - now : TimeSpan.Zero);
    }
}
