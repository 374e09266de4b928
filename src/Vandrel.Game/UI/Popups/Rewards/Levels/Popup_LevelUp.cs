/*
 * Opens the level-up window when a reward is owed and runs the chain behind its claim. Claim hands
 * the rewards to Popup_Reward, then CheckUnlockContents goes through the level's unlocks, and
 * RiseFurther ends the chain. Level and Rewards are looked up from the current level at each use,
 * so a level that changed midway would switch the chain to another row.
 */
using Vandrel.UI.Guide;
using static DatasTypes.LevelData;

namespace Vandrel.UI.Popup;

/// <summary>Celebrates a new level. Its claim pays the level's reward and leads through what the level unlocks.</summary>
public sealed partial class Popup_LevelUp : Popup_Base<Popup_LevelUp>
{
    const float Delay = 0.3f;

    static UserDataManager.UserData Data => UserDataManager.Instance.data;

    /// <summary>
    /// Null when the table has no row for the level; the rewards are then built from zeros and
    /// nothing is unlocked.
    /// </summary>
    static LevelData? Level => Datas.levelData.Find(row => row.level == Data.lv.Value);

    static List<RewardModel> Rewards => UIRewardManager.MakeRewardList(Level?.reward_gold ?? 0, Level?.reward_cash ?? 0, 0);

    static bool IsDue => Data.levelUpReward.Value && GameManager.Instance.CurrentState is WorldMapState;

    /// <summary>Opens the window in a moment if one is owed and the player is on the plain map, now and then.</summary>
    public static void ShowWhenDue()
    {
        // The second test catches what changed during the delay, such as the player leaving the
        // map.
        if (IsDue) Streams.After(TimeSpan.FromSeconds(Delay)).Where(_ => IsDue).Bind(GameManager.Instance, () => Instance.Show());
    }

    public override void Show()
    {
        base.Show();
        Report(GameManager.Instance);
        AudioManager.Instance.PlaySound(Sfx.Level);
        Celebrate(Data.lv.Value, Rewards);
    }

    /// <summary>
    /// The back key claims as the button does, rather than merely closing the window.
    /// </summary>
    public override void BackKey() => btnClaim.Click();

    protected override void Awake()
    {
        base.Awake();
        btnClaim.OnClick(() => Dismiss(Claim));
    }

    /// <summary>
    /// The flag is cleared only by onGrant, so until the reward is paid IsDue still holds on the
    /// map and the window can open again.
    /// </summary>
    static void Claim() => Popup_Reward.Instance.Show(Rewards,
        onGrant: () => Data.levelUpReward.Value = false,
        onClaim: () => CheckUnlockContents(0, RiseFurther));

    /// <summary>
    /// Checks the experience only after the unlocks, and saves only if CheckExp returns true.
    /// </summary>
    static void RiseFurther()
    {
        if (UserDataManager.Instance.CheckExp()) UserDataManager.Instance.SaveData();
    }

    /// <summary>
    /// Each page's confirm calls this again with the next index. With two ordinary unlocks, indices
    /// 0 and 1 open pages and index 2 ends the walk; this relies on none being the enum's default,
    /// which ElementAtOrDefault gives past the end. A review receives onClear itself and so ends
    /// the walk.
    /// </summary>
    static void CheckUnlockContents(int unLockArrIndex, Action onClear)
    {
        var unlock = Level?.unlock.ElementAtOrDefault(unLockArrIndex) ?? eUnlock.none;
        if (unlock == eUnlock.none) onClear();
        else if (unlock == eUnlock.review) Popup_Guide_Review.Instance.Show(onClear);
        else Popup_ContentsUnlock.Instance.Show(unlock, () => CheckUnlockContents(unLockArrIndex + 1, onClear));
    }

    static void Report(GameManager game)
    {
        var routed = game.trucks.Where(truck => truck.model.hasRoute.Value).ToList();
        var open = game.cities.FindAll(city => city.IsOpen());
        // Counts over all cities, whereas the count for level 0 below takes only the open ones.
        int Cities(int level) => game.cities.Count(city => city.model.level.Value == level);

        FBAnalytics.LogLevelUpEvent(Data.lv.Value, routed.Count, game.trucks.Count, routed.Sum(truck => truck.MaxWeight.Value),
            game.roads.Count(road => road.model.isOpen.Value), open.Count, open.Count(city => city.model.level.Value == 0),
            Cities(1), Cities(2), Cities(3), Cities(4), Cities(5), Cities(6));
    }
}
