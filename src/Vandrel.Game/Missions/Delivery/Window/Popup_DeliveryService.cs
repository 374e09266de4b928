/*
 * Keeps the delivery popup in step with the saved model. Awake wires it once: bindings on the
 * model's cells switch the button, the sign and the bubble and change the texts, while Tick
 * recomputes truck, road bars and clock each frame, because those follow the time rather than a
 * cell. A claim passes through the reward popup, whose grant callback runs the manager's SetNext;
 * that changes the model, and the bindings follow.
 */
namespace Vandrel.UI.Popup;

/// <summary>The delivery event: a truck on its way through five cities, with a reward to claim in each.</summary>
public sealed partial class Popup_DeliveryService : Popup_Base<Popup_DeliveryService>
{
    static DeliveryServiceManager Delivery => DeliveryServiceManager.Instance;
    static DeliveryServiceModel Model => Delivery.model;

    protected override void Awake()
    {
        base.Awake();
        truck.Show(Datas.truckData[0], colorIndex: 1);
        btnClaim.ShownWhile(Model.hasReward).OnTap(Claim);
        txtOnDeliverty.ShownWhile(Model.isMove);
        // After the fifth claim rewardIndex is 5 while targetIndex stays at 4, so the bubble is
        // hidden during the pause.
        trsBubble.ShownWhile(Model.rewardIndex.Select(claimed => claimed < cells.Length));
        Model.targetIndex.Bind(this, ShowTarget);
        Model.isMove.Or(Model.hasEvent).Bind(this, ShowCaptions);
        Root.EveryFrame(Tick);
    }

    void ShowTarget(int stage)
    {
        var reward = Delivery.GetReward(stage);
        imgReward.Sprite = GameManager.GetRewardImage(reward);
        txtTargetReward.Text = Utilities.GetNumberKKK(reward.count.Value);
        txtTargetCityName.Words = cells[stage].CityName;
        // For stage 0 the bubble, 140 wide, gets x = 0.5 * 196 - 70 = 28.
        trsBubble.X = Centered(trsBubble, stage);
    }

    void ShowCaptions()
    {
        txtStop.Words = Model.isMove.Value ? Terms.DeliveryNextStop : Terms.DeliveryArrived;
        txtTimeCaption.Words = Model.isMove.Value ? Terms.DeliveryArrivesIn
            : Model.hasEvent.Value ? Terms.DeliveryTripTime
            : Terms.DeliveryNextRun;
    }

    void Tick()
    {
        var (stage, isMoving) = (Model.targetIndex.Value, Model.isMove.Value);
        // Halfway to stage 2 this is 2 - 1 + 0.5 = 1.5: the bar of cell 2 gets 0.5, cell 1 gets
        // 1.5 and cell 3 gets -0.5. At rest the share is 1, which puts the truck right at its
        // stage.
        var travelled = stage - 1 + Delivery.GetTripShare();
        foreach (var cell in cells) cell.slider.Value = travelled - (cell.currentIndex - 1);
        truck.X = Centered(truck, travelled);
        truck.Jolt = isMoving ? new Vector2(0, (float)Math.Sin(Time.SinceLaunch.TotalSeconds * 14)) : Vector2.Zero;
        // Counts down to endTime on the road and in the pause; while a reward waits, it shows the
        // full length of a trip instead.
        txtTime.ShowTime(isMoving || !Model.hasEvent.Value ? Model.endTime.Value - Time.Now : Delivery.GetTime());
    }

    /// <summary>The x that puts a marker over a stage, or between two.</summary>
    static float Centered(Widget marker, float stage) =>
        (stage + 0.5f) * Popup_DeliveryService_Cell.Span - marker.Width!.Value / 2;

    static void Claim()
    {
        // Read before the grant, since SetNext moves targetIndex on. The log counts stages from 1.
        var stage = Model.targetIndex.Value;
        FBAnalytics.LogZEBLEvent(UserDataManager.Instance.data.lv.Value, stage + 1);
        Popup_Reward.Instance.Show(Delivery.GetReward(stage), onGrant: Delivery.SetNext);
    }
}
