namespace Vandrel;

/// <summary>What planes and buoys have in common.</summary>
static class MapBonus
{
    /// <summary>Brings bonuses out: the first at once, each later one after a pause, and none during the tutorial.</summary>
    /// <param name="isShow">Whether one is out now; <paramref name="show"/> sets it.</param>
    public static void Schedule(Node owner, TouchObjectData row, Cell<bool> isShow, Action show)
    {
        var hasTutorial = UserDataManager.Instance.data.hasTutorial;
        var pause = new SerialDisposable().AddTo(owner);
        var isFirst = true;
        isShow.Changes.Or(hasTutorial).Where(_ => !isShow.Value && !hasTutorial.Value).Bind(owner, () =>
        {
            if (isFirst) show();
            else pause.Disposable = owner.After(Rng.Range(row.delay_min, row.delay_max), show);
            isFirst = false;
        });
    }

    /// <summary>One of the row's rewards, scaled to the player's level.</summary>
    public static RewardModel GetReward(TouchObjectData row, int position)
    {
        var kind = row.reward_type[position].type;
        return new RewardModel(kind, MissionManager.Instance.CalcLevelMagReward(kind, row.reward_count[position] * 0.2f, 0), 0);
    }

    /// <summary>Tells the quests and the analytics of a tap.</summary>
    public static void Report(string location, RewardModel reward)
    {
        MissionManager.Instance.AddValue(QuestData.eType.map_object, 1);
        FBAnalytics.LogClickObjectEvent(UserDataManager.Instance.data.lv.Value, location, reward.type.Value.ToString());
    }

    /// <summary>Credits a reward at once, with a burst of coins where it was found.</summary>
    public static void Pay(RewardModel reward, Node burst, Vector3 position)
    {
        (burst.WorldPosition, burst.Active) = (position, true);
        UIRewardManager.Instance.Show(reward, position);
        UserDataManager.Instance.SaveData();
    }
}
