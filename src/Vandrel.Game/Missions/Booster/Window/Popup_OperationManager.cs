/*
 * Connects the window to OperationManager, which holds the state. A watched video goes through
 * AddTime to the manager, whose changed count or cooldown then triggers ShowBonus. The times have
 * no such trigger, so Tick works them out again every frame.
 */
namespace Vandrel.UI.Popup;

/// <summary>Speed booster time for videos, and the bonus crate that three of them earn.</summary>
public sealed partial class Popup_OperationManager : Popup_Base<Popup_OperationManager>
{
    static OperationManager Booster => OperationManager.Instance;

    protected override void Awake()
    {
        base.Awake();
        // A full bar stands for the stocking limit: four hours, or 14,400 seconds, the unit that
        // Tick writes.
        slider.MaxValue = (float)OperationManager.LongestBoost.TotalSeconds;
        offer.btnWatch.OnTap(() => RewardedVideo.Watch(AdUnit.Time_Boost, AddTime));
        offer.btnPrepare.OnClick(offer.btnPrepare.Refuse);
        btnCollect.OnTap(() => Popup_Reward.Instance.Show(Booster.GetBonusReward(), onGrant: Booster.CollectBonus));
        Booster.model.rewardIndex.Or(Booster.model.crate_delay).Bind(this, ShowBonus);
        Root.EveryFrame(Tick);
    }

    static void AddTime()
    {
        AudioManager.Instance.PlaySound(Sfx.ResourceGet);
        Booster.AddWatchedVideo();
    }

    void ShowBonus()
    {
        var (watched, isCooling) = (Booster.model.rewardIndex.Value, Booster.model.crate_delay.Value);
        // The count can pass three while the crate is uncollected; the extra videos light no
        // further tick.
        foreach (var (i, tick) in ticks.Index()) tick.Active = i < watched;
        (trsCheckBox.Active, txtNextTime.Active) = (!isCooling, isCooling);
        // Tests the same threshold as CollectBonus, which would otherwise return without starting
        // the cooldown.
        btnCollect.Active = !isCooling && watched >= ticks.Length;
        txtBonusDes.Words = isCooling ? Terms.BonusCrateCooldown : Terms.BonusCrateOffer;
    }

    void Tick()
    {
        var left = Until(UserDataManager.Instance.data.boosterShopData[(int)UserDataManager.BoosterType.SPEED]);
        txtBoosterTime.ShowTime(left);
        slider.Value = (float)left.TotalSeconds;
        txtNextTime.ShowTime(Until(Booster.model.endTime.Value));
    }

    /// <summary>
    /// An end that has passed counts as zero, so neither the clocks nor the bar get a negative
    /// time.
    /// </summary>
    static TimeSpan Until(DateTimeOffset end) => end > Time.Now ? end - Time.Now : TimeSpan.Zero;
}
