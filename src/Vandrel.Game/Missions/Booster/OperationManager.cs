namespace Vandrel.Manager;

/// <summary>The speed booster for videos: each adds half an hour, and three earn a crate once a day.</summary>
public sealed class OperationManager : FeatureManager<OperationManager, OperationManagerModel>
{
    public const int VideosForBonus = 3, MinutesPerVideo = 30;

    /// <summary>How far ahead videos can stock up the booster.</summary>
    public static readonly TimeSpan LongestBoost = TimeSpan.FromHours(4);

    protected override Cell<OperationManagerModel?> Slot => Data.operationData;

    /// <summary>The cooldown after a bonus crate.</summary>
    public TimeSpan GetTime() => TimeSpan.FromDays(1);

    public RewardModel GetBonusReward() => new(RewardData.eType.crate, 1, 1);

    /// <summary>Grants a watched video's booster time and counts it. Time that was bought beyond the limit is not cut.</summary>
    public void AddWatchedVideo()
    {
        const int speed = (int)UserDataManager.BoosterType.SPEED;
        var limit = Time.ToLocal(Time.Now + LongestBoost);
        if (Data.boosterShopData[speed] < limit)
        {
            UserDataManager.Instance.AddBooster(speed, MinutesPerVideo);
            if (Data.boosterShopData[speed] > limit) Data.boosterShopData[speed] = limit;
        }
        SetNext();
    }

    /// <summary>Counts a video towards the bonus crate, unless the cooldown runs.</summary>
    public void SetNext()
    {
        if (model.endTime.Value < Time.Now) model.rewardIndex.Value++;
        RequestSave();
    }

    /// <summary>Starts the cooldown after the bonus crate was claimed.</summary>
    public void CollectBonus()
    {
        if (model.rewardIndex.Value < VideosForBonus) return;
        var cooldown = DevConsoleVariables.isDeliveryHack.Value ? TimeSpan.FromSeconds(10) : GetTime();
        model.endTime.Value = Time.ToLocal(Time.Now + cooldown);
        model.crate_delay.Value = true;
        RequestSave();
    }

    protected override void Start()
    {
        model.crate_delay.Where(cooling => cooling).Select(_ => ObservableExtension.DateTimer(model.endTime.Value)).Switch()
            .Subscribe(_ => (model.crate_delay.Value, model.rewardIndex.Value) = (false, 0))
            .AddTo(Watches);
        WhileUnlocked(LevelData.eUnlock.operation, () => model.startEvent.Value = true);
    }
}
