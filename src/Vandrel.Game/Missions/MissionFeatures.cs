namespace Vandrel.Manager;

/// <summary>The missions and events, as the game scene starts them.</summary>
public static class MissionFeatures
{
    /// <summary>Hands each manager its saved model. They run until <paramref name="owner"/> is destroyed.</summary>
    public static void Start(UserDataManager.UserData data, Node owner)
    {
        GuideQuestManager.Instance.AddTo(owner).SetModel(data.guideQuestData.Value);
        LevelMissionManager.Instance.AddTo(owner).SetModel(data.levelMissionData.Value);
        NewDailyMissionManager.Instance.AddTo(owner).SetModel(data.newDailyMissionData.Value);
        DeliveryServiceManager.Instance.AddTo(owner).SetModel(data.deliveryData.Value);
        OperationManager.Instance.AddTo(owner).SetModel(data.operationData.Value);
        FreeCashManager.Instance.AddTo(owner).SetModel(data.freeCashData.Value);
        AchievementManager.Instance.AddTo(owner).SetModel(data.achievementData.Value);
    }
}
