/*
 * Replaces the board's uncontracted jobs, for a video when one is loaded and the wait is over, and
 * otherwise for cash. ShowRefreshOffer chooses the button, and both ways of paying meet in
 * RefreshJobs. That restarts the wait, so a refresh for cash delays the next video too.
 */
using static Vandrel.UI.Popup.Popup_Common;

namespace Vandrel.UI;

// New jobs, for a video or for cash.
public sealed partial class JobView
{
    /// <summary>When a video will buy new jobs again. One wait serves all cities, and it is not saved.</summary>
    DateTimeOffset refreshJobDate;

    static int RefreshPrice => Cargo.Tuning.refresh_job_cash;

    void BindRefreshButtons()
    {
        btnRefreshJob.OnTap(RefreshForVideo);
        btnCashAd.SetPrice(RewardData.eType.cash, RefreshPrice).OnTap(() =>
            Popup_Common.Instance.Show(Terms.RefreshJobsTitle, Terms.RefreshJobsText, hasCloseButton: false)
                .SetPicture("icon_jobs")
                .SetLeft(Terms.No, ButtonColor.Blue)
                .SetRightReward(RewardData.eType.cash, RefreshPrice, RefreshForCash));
        // The wait runs out with the clock and raises no event, so the offer is worked out every
        // frame.
        Node.EveryFrame(ShowRefreshOffer);
        // Without this shift, setting the clock back an hour would add an hour to the wait.
        ClockSetBack.MovedBack.Bind(Node, span => refreshJobDate = Moments.Earlier(refreshJobDate, span));
    }

    void ShowRefreshOffer()
    {
        // Until a wait is first set the date is the earliest possible one, so the wait is negative
        // and a loaded video is on offer at once.
        var (wait, hasVideo) = (refreshJobDate - Time.Now, AdManager.Instance.IsLoadedReward.Value);
        videoWait.Active = hasVideo && wait > TimeSpan.Zero;
        btnRefreshJob.Active = hasVideo && !videoWait.Active;
        btnCashAd.Active = !btnRefreshJob.Active;
        if (videoWait.Active) txtRefreshJob.ShowTimeShort(wait);
    }

    void RefreshForCash()
    {
        if (User.UseCash(RefreshPrice)) RefreshJobs();
    }

    void RefreshForVideo() => RewardedVideo.Watch(AdUnit.Job_Refresh, RefreshJobs, onResult: result =>
    {
        FBAnalytics.LogJobListRefAdEvent(User.data.lv.Value, city.Value!.name, (int)result);
        // With no video to be had the wait starts although no jobs were given, which brings up the
        // cash button.
        if (result == AdResult.NoFill) SetRefreshJobDate();
    });

    void RefreshJobs()
    {
        MissionManager.Instance.AddValue(QuestData.eType.refresh_joblist, 1);
        SetRefreshJobDate();
        city.Value!.RefreshNotContractCargo();
        MakeCityCargoCell(scrollTo: 0);
        // Follows the reload, since it folds the cells that the reload has just made.
        SetRefreshAnimation();
        User.SaveData();
    }

    void SetRefreshJobDate() => refreshJobDate = Time.Now.AddMinutes(Cargo.Tuning.refresh_job_min);

    /// <summary>The rows unfold one after another.</summary>
    void SetRefreshAnimation()
    {
        foreach (var (place, row) in scrollerPlatform.Cells.Index())
        {
            // Folded at once, so that rows still waiting for their turn stay hidden. The fifth
            // row, place 4, starts after 0.2 seconds and is open at 0.5.
            row.Scale = new Vector3(1, 0, 1);
            row.ScaleTo(1, 0.3f).Delay(0.05f * place);
        }
    }
}
