namespace Vandrel.Manager;

/// <summary>The delivery event: five stages a day apart, each with a reward, and a day's pause before it starts over.</summary>
public sealed class DeliveryServiceManager : FeatureManager<DeliveryServiceManager, DeliveryServiceModel>
{
    public const int Stages = 5;

    SerialDisposable timer = new();

    protected override Cell<DeliveryServiceModel?> Slot => Data.deliveryData;

    static Days5EventData Row => Datas.days5EventData[0];

    /// <summary>The wait from a claim to the next stage.</summary>
    public TimeSpan GetTime() => TimeSpan.FromMinutes(Row.delay_min);

    /// <summary>How far the truck has come on the road to its stage, from 0 to 1. It stands at 1 when it is not moving.</summary>
    public float GetTripShare()
    {
        var (start, end) = (model.startTime.Value, model.endTime.Value);
        return model.isMove.Value && end > start ? (float)Math.Clamp((Time.Now - start) / (end - start), 0, 1) : 1;
    }

    public RewardModel GetReward(int index) => new(Row.type[index].type, Row.count[index], Row.type_index[index]);

    public string? GetCityName(int index) =>
        index >= 0 && index < Row.city_id.Length ? Datas.cityData.Find(city => city.id == Row.city_id[index])?.name : null;

    /// <summary>Sends the truck on from a claimed stage, or after the last one starts the pause.</summary>
    public void SetNext()
    {
        var wasLast = model.targetIndex.Value >= Stages - 1;
        var wait = DevConsoleVariables.isDeliveryHack.Value ? TimeSpan.FromSeconds(wasLast ? 10 : 2) : GetTime();
        model.rewardIndex.Value++;
        model.hasReward.Value = false;
        model.startTime.Value = Time.Now;
        model.endTime.Value = Time.ToLocal(model.startTime.Value + wait);
        if (wasLast) model.hasEvent.Value = false;
        else (model.targetIndex.Value, model.isMove.Value) = (model.targetIndex.Value + 1, true);
        ArmTimer();
        RequestSave();
    }

    protected override void Start()
    {
        timer = new SerialDisposable().AddTo(Watches);
        ArmTimer();
        WhileUnlocked(LevelData.eUnlock.delivery, () =>
        {
            if (!model.startEvent.Value) (model.hasEvent.Value, model.startEvent.Value) = (true, true);
        });
    }

    void ArmTimer()
    {
        var isPausing = !model.hasEvent.Value && model.rewardIndex.Value >= Stages;
        if (isPausing || model.isMove.Value)
            timer.Disposable = ObservableExtension.DateTimer(model.endTime.Value).Subscribe(isPausing ? StartCycle : Arrive);
    }

    void Arrive(long _)
    {
        model.isMove.Value = false;
        model.hasReward.Value = true;
    }

    void StartCycle(long _)
    {
        model.hasReward.Value = true;
        model.targetIndex.Value = 0;
        model.rewardIndex.Value = 0;
        model.hasEvent.Value = true;
    }
}
