/*
 * Moves the test clock to the edge of each deadline and checks the state on both sides of it. Skip
 * lets time pass while the game runs, and Relaunch lets it pass while the game is closed; several
 * tests use both, because a deadline must hold either way. Most tests start through AtLevel, since
 * the player's level decides which features run. The static properties read the managers anew at
 * each use, so they stay valid across a relaunch.
 */
namespace Vandrel.Tests;

/// <summary>The missions and events that run on the wall clock. Every test starts at noon.</summary>
public sealed class TimedMissionTests
{
    static LevelMissionModel Level => LevelMissionManager.Instance.model;
    static NewDailyMissionManager Daily => NewDailyMissionManager.Instance;
    static QuestModel? DailyQuest => Daily.model.questModel.Value;
    static DeliveryServiceModel Delivery => DeliveryServiceManager.Instance.model;
    static OperationManager Booster => OperationManager.Instance;

    [Fact]
    public void Each_feature_starts_at_its_level()
    {
        using var game = TestGame.AfterTutorial();
        // Listed in the order in which they start, so a single number per level says which ones
        // run: 3 at level 2 means the first three are on and the last two off.
        Cell<bool>[] features =
        [
            Delivery.hasEvent, Booster.model.startEvent, FreeCashManager.Instance.model.hasStart,
            Daily.model.hasMission, Level.hasMission,
        ];
        foreach (var (level, running) in new[] { (1, 0), (2, 3), (3, 4), (4, 4), (5, 5) })
        {
            game.Data.lv.Value = level;
            Assert.Equal(features.Select((_, i) => i < running), features.Select(feature => feature.Value));
        }
        Assert.Equal([1, 2, 8], Level.models.Select(mission => mission.mid.Value));
        Assert.True(Daily.isNew.Value && Daily.city.Value!.IsOpen() && !Daily.city.Value.IsMega());
    }

    [Fact]
    public void A_claimed_set_is_followed_by_the_next_after_the_delay_of_the_players_level()
    {
        using var game = AtLevel(10);
        foreach (var quest in Level.models.SelectMany(mission => mission.listQuestModel))
        {
            // Checked before each quest is finished, so the set must not count as done while even
            // one is open.
            Assert.False(Level.isSuccess.Value);
            Finish(quest);
        }
        // A finished set waits for its claim, even for three days.
        game.Relaunch(TimeSpan.FromDays(3));
        Assert.True(Level.isSuccess.Value);

        // Clearing the flag starts the delay, which is 20 minutes at level 10: 19 pass with the
        // game closed and the last one with it running.
        Level.hasMission.Value = false;
        game.Relaunch(TimeSpan.FromMinutes(19));
        Assert.Empty(Level.models);
        game.Skip(TimeSpan.FromMinutes(1));
        Assert.Equal((true, false, 3), (Level.hasMission.Value, Level.isSuccess.Value, Level.models.Count));
    }

    [Fact]
    public void Later_sets_hold_three_different_missions_that_can_be_done()
    {
        using var game = AtLevel(10);
        HashSet<int> drawn = [], boxes = [];
        // Sets are drawn at random, so many draws are needed for each possible mission and both
        // boxes to turn up.
        for (var i = 0; i < 100; i++)
        {
            LevelMissionManager.Instance.Create();
            Assert.Equal(3, Level.models.DistinctBy(mission => mission.mid.Value).Count());
            Assert.All(Level.models.Where(it => it.mid.Value >= 9),
                it => Assert.InRange(it.listQuestModel[0].fid.Value, 101, 107));
            drawn.UnionWith(Level.models.Select(mission => mission.mid.Value));
            boxes.Add(Level.rewardIndex.Value);
        }
        // Missions 5 to 7 must not be drawn at level 10.
        Assert.Equal([1, 2, 3, 4, 8, 9, 10], drawn.Order());
        Assert.Equal([0, 1], boxes.Order());
    }

    [Fact]
    public void An_unfinished_daily_mission_is_replaced_at_seven_every_day_also_when_the_clocks_change()
    {
        var clock = new TestClock { Zone = TimeZoneInfo.FindSystemTimeZoneById("America/New_York") };
        clock.Now = new DateTimeOffset(2026, 3, 7, 6, 0, 0, TimeSpan.FromHours(-5));
        using var game = AtLevel(3, new TestSetup { Clock = clock });
        // 07:00 in New York is 12:00 UTC in winter time and 11:00 UTC in summer time. The clocks
        // change in the second night, so the second wait lasts 23 hours and the third 24 again.
        foreach (var (day, utcHour) in new[] { (7, 12), (8, 11), (9, 11) })
        {
            var quest = DailyQuest;
            game.Skip(new DateTimeOffset(2026, 3, day, utcHour, 0, 0, TimeSpan.Zero) - clock.Now - TimeSpan.FromSeconds(1));
            Assert.Same(quest, DailyQuest);
            game.Skip(TimeSpan.FromSeconds(1));
            Assert.NotSame(quest, DailyQuest);
        }
    }

    /// <summary>
    /// From noon, one hour leads to 13:00, with 18 hours left until 07:00, so the next mission has
    /// to wait. Thirty hours lead to 18:00 on the next day, when 07:00 has passed, so the next
    /// mission comes with the claim.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(30, true)]
    public void A_finished_daily_mission_waits_for_its_claim_and_the_next_follows(int hoursAway, bool followsAtOnce)
    {
        using var game = AtLevel(3);
        Finish(DailyQuest!);
        game.Relaunch(TimeSpan.FromHours(hoursAway));
        Assert.True(Daily.hasReward.Value && !Daily.isNew.Value);
        Assert.Equal((RewardData.eType.crate, 1), (Daily.GetReward().type.Value, Daily.GetReward().index.Value));

        Daily.SetClear();
        Assert.Equal(followsAtOnce, Daily.model.hasMission.Value);
        if (!followsAtOnce) game.Skip(TimeSpan.FromHours(18));
        Assert.True(Daily.model.hasMission.Value && Daily.city.Value is not null && !Daily.hasReward.Value);
    }

    [Fact]
    public void The_delivery_event_offers_a_stage_a_day_after_each_claim_and_starts_over()
    {
        using var game = AtLevel(2);
        for (var stage = 0; stage < 7; stage++)
        {
            // There are five stages, so the sixth round (stage 5) is back at index 0.
            Assert.Equal((stage % 5, stage % 5), (Delivery.targetIndex.Value, Delivery.rewardIndex.Value));
            Assert.True(Delivery.hasEvent.Value && Delivery.hasReward.Value && !Delivery.isMove.Value);
            DeliveryServiceManager.Instance.SetNext();
            game.Skip(TimeSpan.FromHours(23.9));
            // Six minutes before the day is over nothing can be claimed yet. After the fifth stage
            // the event itself is off until it starts over.
            Assert.Equal((false, stage != 4), (Delivery.hasReward.Value, Delivery.hasEvent.Value));
            // Being away for three days must bring one stage, the same as the 0.1 hours that
            // complete the day.
            if (stage % 2 == 0) game.Relaunch(TimeSpan.FromDays(3));
            else game.Skip(TimeSpan.FromHours(0.1));
        }
    }

    /// <summary>
    /// A video adds 30 minutes. An expired booster counts from now and gets 30; 230 + 30 would be
    /// 260 and is cut to 240; 600 is already above the limit and stays.
    /// </summary>
    [Theory]
    [InlineData(-60, 30)]
    [InlineData(230, 240)]
    [InlineData(600, 600)]
    public void A_video_tops_the_speed_booster_up_to_four_hours_and_never_shortens_it(int minutesLeft, int minutesAfter)
    {
        using var game = AtLevel(2);
        const int speed = (int)UserDataManager.BoosterType.SPEED;
        game.Data.boosterShopData[speed] = Time.Now.AddMinutes(minutesLeft);
        Booster.AddWatchedVideo();
        Assert.Equal(Time.Now.AddMinutes(minutesAfter), game.Data.boosterShopData[speed]);
    }

    [Fact]
    public void Three_videos_earn_a_crate_and_then_count_for_nothing_for_a_day()
    {
        using var game = AtLevel(2);
        for (var videos = 0; videos < 5; videos++)
        {
            // Collecting comes before the video in each round, so the first three calls find 0, 1
            // and 2 videos and must change nothing. The fourth finds 3 and starts the delay,
            // during which another video leaves the count at 3.
            Booster.CollectBonus();
            Assert.Equal((videos >= 3, Math.Min(videos, 3)), (Booster.model.crate_delay.Value, Booster.model.rewardIndex.Value));
            Booster.AddWatchedVideo();
        }
        game.Relaunch(TimeSpan.FromDays(1));
        Assert.Equal((false, 0), (Booster.model.crate_delay.Value, Booster.model.rewardIndex.Value));
    }

    static TestGame AtLevel(int level, TestSetup? setup = null) => TestGame.AfterTutorial(save => save.lv.Value = level, setup);

    static void Finish(QuestModel quest) => quest.count.Value = quest.max.Value;
}
