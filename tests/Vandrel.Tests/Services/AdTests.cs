/*
 * Checks how rewarded videos are asked for, shown, answered and loaded again after a failure.
 * Request subscribes the shared results list to each answer, so its order is the order in which
 * the answers came; the test runner makes a new instance for each test, which starts that list
 * empty. The first two tests play the sample video, while the others put BrokenNetwork in its
 * place and read its counter or the manager's state.
 */
namespace Vandrel.Tests;

public sealed class AdTests
{
    readonly List<AdResult> results = [];

    static long VideosCounted =>
        AchievementManager.Instance.model.model.Single(it => it.data == Datas.achievementData.audience).quest.Value.count.Value;

    [Fact]
    public void A_watched_video_earns_its_reward_in_silence_and_reports_each_step()
    {
        using var game = TestGame.AfterTutorial();
        Request(step: 2);
        game.Wait(1);
        Assert.True(AdManager.Instance.IsShowing && game.Sees(Terms.SampleVideo) && !game.Sounds.Heard.Contains(Sfx.Music));
        game.WatchVideo();

        Assert.Equal([AdResult.Success], results);
        Assert.Equal(1, VideosCounted);
        Assert.Contains(Sfx.Music, game.Sounds.Heard);
        // The launch reports its own ActivateApp, so that one is left out. Step 2 returns as the
        // suffix of the location Job_Refresh_2.
        Assert.Equal(
            [
                "reward_request_success mediation=sample", "WatchAd level=1 location=Job_Refresh_2",
                "reward_start mediation=sample adunit=Job_Refresh", "reward_complete mediation=sample adunit=Job_Refresh",
            ],
            game.Analytics.Where(sent => sent.Name != "ActivateApp").Select(sent => $"{sent}"));
    }

    [Fact]
    public void Every_request_gets_one_answer_and_only_a_whole_video_counts()
    {
        using var game = TestGame.AfterTutorial();
        Request();
        Request();
        // Neither open request has an answer yet; by the end the four requests have given four
        // answers.
        Assert.Empty(results);
        game.Wait(4.8);
        Assert.True(AdManager.Instance.IsShowing);
        game.CancelVideo();
        Request();
        game.WaitForVideo();
        Request();
        game.Frame();
        game.PressBack();
        game.Frames(2);

        Assert.Equal([AdResult.NoFill, AdResult.Cancle, AdResult.NoFill, AdResult.Cancle], results);
        Assert.Equal(0, VideosCounted);
    }

    [Theory]
    [InlineData("null", 4, false)]
    [InlineData("[-1, 5, 2]", 7, false)]
    [InlineData("[3]", 3, false)]
    [InlineData("[0]", 1, false)]
    [InlineData("[2.5, \"4\"]", 2, false)]
    [InlineData("[2, \"soon\"]", 2, true)]
    [InlineData("[1e12]", 4, true)]
    [InlineData("{}", 4, true)]
    public void Failed_loads_are_retried_as_the_remote_setting_says(string tuning, int loads, bool isFaulty)
    {
        var network = new BrokenNetwork();
        using var game = new TestGame(new TestSetup { Services = [network] });
        File.WriteAllText(game.Folder[RemoteSettings.FileName], $$"""{"ad_cfg": {{tuning}} }""");
        // In 33 s, seven loads fit one every 5 s from 0 to 30, and four fit one every 10 s.
        game.Launch().Wait(33);

        Assert.Equal(loads, network.Loads);
        // A faulty setting has to be logged on exactly two lines.
        Assert.Equal(isFaulty, game.Logged.Count(line => line.StartsWith("ad_cfg : ")) == 2);
    }

    [Fact]
    public void A_video_that_fails_to_show_is_answered_and_another_is_loaded()
    {
        var network = new BrokenNetwork { CanLoad = true };
        using var game = TestGame.AfterTutorial(setup: new TestSetup { Services = [network] });
        Request();
        game.Frames(2);
        Assert.Equal([AdResult.NoFill], results);
        Assert.False(AdManager.Instance.IsLoadedReward.Value);
        game.Skip(TimeSpan.FromSeconds(10));
        Assert.True(AdManager.Instance.IsLoadedReward.Value);
    }

    void Request(int step = 0) => AdManager.Instance.ShowRewardLoad(AdUnit.Job_Refresh, step).Subscribe(results.Add);

    sealed class BrokenNetwork : AdNetwork
    {
        public bool CanLoad { get; init; }
        public int Loads { get; private set; }

        protected override void AdLoadReward()
        {
            Loads++;
            if (CanLoad) OnLoadReward(null, "a torn video");
            else OnFailedLoadReward(null, "offline");
        }

        protected override bool AdShowReward(AdUnit adUnit)
        {
            // The failure arrives through this callback before the method returns true, and the
            // request must still end in a single NoFill.
            OnAdFailedToShow(null, adUnit, "torn");
            return true;
        }
    }
}
