/*
 * Claims the rewards that are ready and notes in the diary what the goals need to know. ClaimAll
 * runs the errands in a fixed order with a return to the map after each, so an errand may stop
 * early or leave a window open. An errand typically checks first that its reward is there,
 * remembers a balance or a kind, claims, and then asserts what changed.
 */
namespace Vandrel.Tests.Playthrough;

/// <summary>The bot's errands for rewards: quests, missions, events, and the bonuses on the map.</summary>
sealed class Collector(TestGame game, Goals goals, Diary diary)
{
    const int BuoysInARound = 12;

    public void ClaimAll()
    {
        Action[] errands =
        [
            ClaimGuideQuests, ClaimDailyMission, TapBuoys, CatchPlane, ClaimLevelMissions, ClaimDeliveryStage, EarnBoosterCrate,
            EarnFreeCash, ClaimAchievements,
        ];
        foreach (var errand in errands)
        {
            errand();
            game.ReturnToMap();
        }
    }

    void ClaimGuideQuests()
    {
        // Claiming one quest can bring up another that is already complete, so this goes on until
        // the button is gone.
        while (UIGuideQuest.Instance.btnCollect.IsShown)
        {
            game.Tap(UIGuideQuest.Instance.btnCollect);
            (game.IsOpen<Popup_TruckInformation>() ? game.ClaimTruck() : game.ClaimReward()).ReturnToMap();
        }
    }

    void ClaimDailyMission()
    {
        var daily = NewDailyMissionManager.Instance;
        if (!daily.hasReward.Value) return;
        // Both are read ahead of the claim: the kind for the diary, the crate count to prove that
        // exactly one was added.
        var (kind, crates) = (daily.model.questModel.Value!.qid.Value, game.Data.crate[1].Value);

        Assert.Equal(crates + 1, game.ClaimDailyMission().Data.crate[1].Value);
        diary.MissionKinds.Add(kind);
        diary.Note(Deed.DailyMission);
    }

    void ClaimLevelMissions()
    {
        var set = LevelMissionManager.Instance.model;
        if (!set.isSuccess.Value) return;
        // ToList reads the kinds now; a lazy query would run only after the claim, when the set
        // may have changed.
        var kinds = set.models.SelectMany(mission => mission.listQuestModel).Select(quest => quest.qid.Value).ToList();

        game.ClaimLevelMissions();
        Assert.False(set.hasMission.Value);
        diary.MissionKinds.UnionWith(kinds);
        diary.Note(Deed.LevelMissionSet);
    }

    void ClaimDeliveryStage()
    {
        var stage = DeliveryServiceManager.Instance.model;
        if (!stage.hasEvent.Value || !stage.hasReward.Value) return;

        game.ClaimDeliveryStage();
        Assert.False(stage.hasReward.Value);
        diary.Note(Deed.DeliveryStage);
    }

    void ClaimAchievements()
    {
        if (AchievementManager.Instance.hasReward.Value) game.ClaimAchievements();
    }

    void EarnBoosterCrate()
    {
        var booster = OperationManager.Instance.model;
        // Two crates in the whole playthrough are enough, counted by the diary and not per round.
        if (!booster.startEvent.Value || booster.crate_delay.Value || diary[Deed.BoosterCrate] >= 2) return;

        var (window, crates) = (game.OpenSpeedBooster(), game.Data.crate[1].Value);
        // The crate can be collected only after this many videos, so the loop has to finish before
        // btnCollect is tapped.
        for (var video = 0; video < OperationManager.VideosForBonus; video++)
        {
            game.WaitForVideo().Tap(window.offer.btnWatch);
            game.WatchVideo();
        }
        game.Tap(window.btnCollect);
        game.ClaimReward().Tap(window.btnCloseX);
        Assert.Equal(crates + 1, game.Data.crate[1].Value);
        diary.Note(Deed.BoosterCrate);
    }

    void EarnFreeCash()
    {
        if (!FreeCashManager.Instance.model.hasStart.Value || diary[Deed.FreeCash] > 0) return;
        var cash = game.Cash;

        game.WaitForVideo().Tap(UIMain.Instance.buttonFreeCash);
        // The offer can be tapped once its panel has stopped sliding.
        game.Wait(SlidePanel.Seconds);
        game.TapOffer(Terms.FreeCash).WatchVideo().ClaimReward();
        Assert.Equal(cash + FreeCashManager.CashPerVideo, game.Cash);
        diary.Note(Deed.FreeCash);
    }

    void TapBuoys()
    {
        var buoys = TouchObject_BuoyGroup.Instance;
        // The wish is checked again before each buoy, so tapping stops as soon as no open quest
        // needs it, or after twelve.
        for (var tapped = 0; tapped < BuoysInARound && goals.Wants(QuestData.eType.map_object); tapped++)
        {
            game.Skip(TimeSpan.FromSeconds(Datas.touchObjectData.buoy.delay_max));
            game.Wait(1);
            // Single also asserts that exactly one buoy is shown after the longest delay has
            // passed.
            var (buoy, gold) = (buoys.Node.Children.Single(place => place.IsShown), game.Gold);

            Assert.True(game.TapMap(buoy.Position, buoy).Gold > gold, "The buoy paid nothing.");
            diary.Note(Deed.Buoy);
        }
    }

    /// <summary>Follows the plane if it is of a kind that has not been caught yet. One in a round is worth a try.</summary>
    void CatchPlane()
    {
        var planes = TouchObjectManager_Plane.Instance;
        if (!planes.isShow.Value) return;
        var kind = planes.GetReward().type.Value == RewardData.eType.gold ? Deed.GoldPlane : Deed.CashPlane;
        // Gold and cash are added up so that one check at the end covers both kinds of plane.
        var wealth = game.Gold + game.Cash;
        // A kind caught before is not tapped at all, and a missed tap ends the errand without
        // failing the test.
        if (diary[kind] > 0 || !game.TapPlane()) return;

        // A gold plane pays on the tap itself, a cash plane only after its video.
        if (kind == Deed.CashPlane)
        {
            game.WaitForVideo().Tap(Popup_TouchObject.Instance.offer.btnWatch);
            game.WatchVideo().ClaimReward();
        }
        Assert.True(game.Gold + game.Cash > wealth, "The plane paid nothing.");
        diary.Note(kind);
    }
}
