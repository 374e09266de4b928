/*
 * Shows the game's notices one after another and checks how they close and what their answers set
 * off. The first test runs a table of notices that insist on an answer; the others follow two that
 * lead elsewhere, to help and workshop or to the store page. Actions are recorded together with
 * the state of the game at that moment, so an action that runs before its notice has closed is
 * caught.
 */
using Vandrel.UI.Guide;

namespace Vandrel.Tests;

public class NoticeTests
{
    const string StorePage = "https://store.example/vandrel";

    [Fact]
    public void A_notice_waits_for_its_answer_and_closes_before_it_acts()
    {
        using var game = TestGame.AfterTutorial();
        var done = new List<string>();
        // Builds a callback that notes its name only if the map is the current state when it runs.
        // Otherwise it notes "too early", which matches none of the expected lists.
        Action Does(string what) => () => done.Add(game.Game.CurrentState == game.Game.worldMapState ? what : "too early");
        (Action Show, int Answer, string[] Acts)[] cases =
        [
            (() => Popup_Truck_Caution.Instance.Show(), Terms.Ok, []),
            (() => Popup_City_Guide.Instance.Show(), Terms.Ok, []),
            (() => Popup_Tutorial_Skip.Instance.Show(Does("stay"), Does("skip")), Terms.KeepLearning, ["stay"]),
            (() => Popup_Tutorial_Skip.Instance.Show(Does("stay"), Does("skip")), Terms.SkipTutorial, ["skip"]),
            (() => Popup_Unlock.Instance.ShowMap(Does("map")), Terms.Ok, ["map"]),
            (() => Popup_Unlock.Instance.ShowRoute(null), Terms.Ok, []),
            (() => Popup_Guide_RouteReward.Instance.Show(Does("collect")), Terms.GuideCollect, ["collect"]),
            (() => Popup_Guide_ChangeTruck.Instance.Show(Does("change")), Terms.Cancel, []),
            (() => Popup_Guide_ChangeTruck.Instance.Show(Does("change")), Terms.RowChange, ["change"]),
            (() => Popup_Guide_SwapTruck.Instance.Show(Does("swap")), Terms.Cancel, []),
            (() => Popup_Guide_SwapTruck.Instance.Show(Does("swap")), Terms.SwapTrucks, ["swap"]),
            (() => Popup_Guide_NoFuel.Instance.Show(Does("replan")), Terms.Ok, ["replan"]),
            (() => Popup_Guide_Review.Instance.Show(Does("go on")), Terms.ReviewLater, ["go on"]),
        ];

        // A notice with two answers stands in the table once for each, and where the answer is
        // Cancel nothing may be recorded.
        foreach (var (show, answer, acts) in cases)
        {
            // The list is shared by all cases, so the last one's entries have to go first.
            done.Clear();
            show();
            // The back button and the click beside the notice must both leave it open, or there
            // would be no answer left to tap.
            game.PressBack();
            game.Click(new Vector2(20, 400));
            game.Tap(answer);

            Assert.Equal(acts, done);
            Assert.Same(game.Game.worldMapState, game.Game.CurrentState);
        }
    }

    [Fact]
    public void The_need_for_a_truck_is_explained_over_the_notice_and_met_in_the_workshop()
    {
        using var game = TestGame.AfterTutorial();
        Popup_NeedTruck.Instance.Show();
        // Unlike the notices in the table above, this one may be dismissed with the back button.
        game.PressBack();
        Assert.False(game.IsOpen<Popup_NeedTruck>());

        Popup_NeedTruck.Instance.Show();
        game.Tap(Popup_NeedTruck.Instance.btnLeft);
        Assert.True(game.Sees(Terms.HelpNewTrucks));
        // Closes just the help page: the notice has to be under it still, since its other button
        // is tapped next.
        game.PressBack();
        game.Tap(Popup_NeedTruck.Instance.btnRight);

        Assert.True(game.Sees(Terms.NeedPieces));
        game.PressBack();
        Assert.Same(game.Game.worldMapState, game.Game.CurrentState);
    }

    /// <summary>
    /// The store page opens when there is an address and the player agrees. Agreeing without an
    /// address brings an explanation, and putting it off brings neither.
    /// </summary>
    [Theory]
    [InlineData(StorePage, Terms.ReviewNow, true, false)]
    [InlineData(StorePage, Terms.ReviewLater, false, false)]
    [InlineData(null, Terms.ReviewNow, false, true)]
    public void Level_ten_asks_for_a_review_and_any_answer_goes_on_to_the_next_level(
        string? address, int answer, bool opens, bool explains)
    {
        var setup = new TestSetup { Settings = { [StoreLink.AddressSetting] = address } };
        // The save stands at level 10 with a reward pending, so the level-up popup comes by itself
        // soon after the start.
        using var game = TestGame.AfterTutorial(
            save => (save.lv.Value, save.exp.Value, save.levelUpReward.Value) = (10, 400, true), setup);
        game.WaitUntil(game.IsOpen<Popup_LevelUp>);
        game.Tap(Popup_LevelUp.Instance.btnClaim);
        game.ClaimReward();
        Assert.False(game.CanTap(Popup_Guide_Review.Instance.btnRight));

        game.Tap(answer);

        Assert.Equal(opens ? [StorePage] : [], game.Links.Opened);
        // Level 11 is expected in all three cases, so neither a refusal nor a missing store page
        // may hold the player back.
        Assert.Equal((explains, 11), (game.Sees(Terms.NoStorePage), game.Data.lv.Value));
    }
}
