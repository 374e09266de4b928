namespace Vandrel;

/// <summary>When planes fly, what they carry, and how much cash they have paid today.</summary>
public sealed class TouchObjectManager_Plane : Singleton<TouchObjectManager_Plane>
{
    /// <summary>Whether a plane is in the air.</summary>
    public readonly Cell<bool> isShow = new();

    public TouchObject_PlaneModel model = null!;

    RewardModel rewardModel = null!;

    static TouchObjectData Row => Datas.touchObjectData.plane;

    /// <summary>Adopts the saved state, or starts a fresh one, for the life of the game scene.</summary>
    public void SetModel(TouchObject_PlaneModel? saved)
    {
        UserDataManager.Instance.data.planeObjectData.Value = model = saved ?? new TouchObject_PlaneModel();
        if (model.nextTime.Value <= Time.Now) Reset();
        else RenewAt(DailyReset.Resumed(model.nextTime.Value, NextTime()));
        isShow.Value = false;
        MapBonus.Schedule(GameManager.Instance, Row, isShow, TakeOff);
    }

    /// <summary>What the latest plane carries. Keep it: the next plane may take off while a window is still open.</summary>
    public RewardModel GetReward() => rewardModel;

    /// <summary>Counts what the player got from a plane, doubled or not, towards the day's cash.</summary>
    public void AddCashLimit(RewardModel received)
    {
        if (received.type.Value == RewardData.eType.cash) model.cashCount.Value += (int)received.count.Value;
    }

    /// <summary>Draws among the rewards whose daily limit has not been reached.</summary>
    public RewardModel MakeRewardModel()
    {
        var paid = model.cashCount.Value;
        var rates = Row.reward_rate.Zip(Row.reward_limit, (rate, limit) => limit < 0 || paid < limit ? rate : 0).ToArray();
        var roll = DevConsoleVariables.isPlaneCash.Value ? 99 : Rng.Range(0, rates.Sum());
        var chosen = Array.FindIndex(rates, rate => (roll -= rate) < 0);
        return MapBonus.GetReward(Row, Math.Max(0, chosen));
    }

    void TakeOff()
    {
        rewardModel = MakeRewardModel();
        isShow.Value = true;
    }

    void Reset()
    {
        model.cashCount.Value = 0;
        RenewAt(NextTime());
    }

    static DateTimeOffset NextTime() => DevConsoleVariables.isPlaneCash.Value ? Time.Now.AddMinutes(1) : DailyReset.Next();

    void RenewAt(DateTimeOffset time)
    {
        model.nextTime.Value = time;
        ObservableExtension.DateTimer(time).Bind(GameManager.Instance, Reset);
    }
}
