/*
 * Checks what a player gets from offers that can be raised by watching a video: the cash plane,
 * the free cash window and the double chance. Each test opens an offer, finishes, cancels or
 * leaves the video, and compares the balance with the one read beforehand. TapCashPlane passes the
 * time until a plane with cash is there, taps it and returns the amount it carried.
 */
namespace Vandrel.Tests;

public class VideoOfferTests
{
    /// <summary>
    /// Fetched through Instance at each use, so a check after Relaunch reads the instance that is
    /// current then.
    /// </summary>
    static TouchObjectManager_Plane Planes => TouchObjectManager_Plane.Instance;
    static Popup_TouchObject AirMail => Popup_TouchObject.Instance;

    /// <summary>
    /// Quitting counts as a plain claim, even in the middle of the video: after the relaunch the
    /// single amount is paid. A plane with 5 cash adds 5 to the balance and the tally, or 10 to
    /// both after a finished video.
    /// </summary>
    [Theory]
    [InlineData("claim", 1)]
    [InlineData("video", 2)]
    [InlineData("cancelled video", 1)]
    [InlineData("quit", 1)]
    [InlineData("quit during the video", 1)]
    public void A_cash_plane_pays_and_tallies_what_it_carried_once_or_doubled(string choice, int times)
    {
        using var game = TestGame.AfterTutorial();
        // The tuple is filled from left to right, so the cash is read before the plane is tapped.
        var (cash, carried) = (game.Cash, TapCashPlane(game));
        // Later planes carry other things while the offer stands.
        for (var i = 0; i < 6; i++) game.Skip(TimeSpan.FromMinutes(2));

        if (choice.Contains("video")) game.WaitForVideo().Tap(AirMail.offer.btnWatch);
        if (choice == "video") game.WatchVideo();
        if (choice == "cancelled video") Assert.Equal(cash, game.CancelVideo().Cash);
        if (choice is "claim" or "cancelled video") game.PressBack();
        if (!choice.StartsWith("quit")) game.ClaimReward();

        game.Relaunch();
        Assert.Equal((cash + times * carried, times * carried), (game.Cash, Planes.model.cashCount.Value));
    }

    [Fact]
    public void Free_cash_pays_for_every_video_and_stays_open()
    {
        using var game = TestGame.AfterTutorial();
        var cash = game.Cash;
        Popup_FreeCash.Instance.Show();
        for (var i = 0; i < 2; i++)
        {
            game.WaitForVideo().Tap(Popup_FreeCash.Instance.btnClaim);
            game.WatchVideo().ClaimReward();
        }

        Assert.Equal((cash + 2, true), (game.Cash, game.IsOpen<Popup_FreeCash>()));
    }

    /// <summary>
    /// The window pays nothing itself. It passes true to the callback after a finished video and
    /// false when the player backs out, and the gold stays as it was.
    /// </summary>
    [Fact]
    public void The_double_chance_only_tells_whether_the_video_was_watched()
    {
        using var game = TestGame.AfterTutorial();
        var (gold, answers, window) = (game.Gold, new List<bool>(), Popup_DoubleChance.Instance);
        window.Show(UIRewardManager.MakeRewardList(500, 0, 0), answers.Add);
        game.WaitForVideo().Tap(window.offer.btnWatch);
        game.WatchVideo();

        window.Show(UIRewardManager.MakeRewardList(500, 1, 2), answers.Add);
        // Without a loaded video the offer shows btnPrepare instead, and a tap on that gives no
        // answer of its own.
        AdManager.Instance.IsLoadedReward.Value = false;
        game.Tap(window.offer.btnPrepare);
        game.PressBack();

        Assert.Equal([true, false], answers);
        Assert.Equal((gold, true), (game.Gold, game.Game.CurrentState is WorldMapState));
    }

    static long TapCashPlane(TestGame game)
    {
        while (!Planes.isShow.Value || Planes.GetReward().type.Value != RewardData.eType.cash) game.Skip(TimeSpan.FromMinutes(2));
        game.Wait(4);
        Assert.True(game.TapPlane());
        return Planes.GetReward().count.Value;
    }
}
