using static Vandrel.Common.UserDataManager;

namespace Vandrel.UI;

/// <summary>A reward as it is paid, and the percentage that a booster has added to it.</summary>
public readonly record struct BoostedReward(RewardModel Entry, int Percent)
{
    public static BoostedReward Of(RewardModel entry, bool isBoost)
    {
        var (kind, count) = (entry.type.Value, entry.count.Value);
        var percent = kind switch
        {
            RewardData.eType.gold when isBoost => UserDataManager.Instance.GetBooster(BoosterType.GOLD),
            RewardData.eType.exp when isBoost => UserDataManager.Instance.GetBooster(BoosterType.XP),
            _ => 0,
        };
        var boosted = percent > 0 ? (long)((percent / 100f + 1) * count) : count;
        return new(new RewardModel(kind, boosted, entry.index.Value), percent);
    }
}
