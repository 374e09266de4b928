/*
 * Runs the reward window, the box and crate openings and the truck cards in a simulated game that
 * starts from the save at the tutorial's end. A list handed to the window is paid at once, while
 * its display, claim and callback come later, and a further list queues behind the one on show.
 * The tests therefore check balances straight after Show and callbacks after the claim. Several
 * relaunch the game to see what had been saved by then.
 */
using Vandrel.UI.Shop;
using static DatasTypes.RewardData;

namespace Vandrel.Tests;

public class RewardWindowTests
{
    static Popup_Reward Window => Popup_Reward.Instance;

    /// <summary>
    /// The same claim is made three times: the first comes too soon after opening and is ignored,
    /// the second, 0.2 seconds later, closes the window and runs the callback, and the third must
    /// change nothing.
    /// </summary>
    [Theory]
    [InlineData("button")]
    [InlineData("dim panel")]
    [InlineData("back key")]
    public void It_pays_as_it_opens_and_calls_back_once_at_a_claim_that_is_not_too_early(string way)
    {
        using var game = TestGame.AfterTutorial();
        var (gold, boosterEnd, claims) = (game.Gold, game.Data.boosterShopData[2], 0);
        void Claim()
        {
            if (way == "back key") game.PressBack();
            else game.Click(way == "button" ? Window.btnClaim.ScreenRect.Center : new Vector2(200, 400));
        }

        Window.Show([new(eType.gold, 123_456, 0), new(eType.random_box, 1, 0), new(eType.booster, 30, 2)], () => claims++);
        Claim();
        // Three rewards give two tiles, because the random box gets none, and 123,456 gold is
        // shortened to 123K.
        Assert.Equal(["123K", "Speed 30 min"], Window.Tiles.Select(tile => tile.Amount.Text));
        Assert.Equal((gold + 123_456, boosterEnd.AddMinutes(30), 0), (game.Gold, game.Data.boosterShopData[2], claims));

        game.Wait(0.2);
        game.Sounds.Played.Clear();
        Claim();
        Assert.Equal([Sfx.ResourceGet], game.Sounds.Played);
        Claim();
        Assert.Equal((gold + 123_456, 1, false), (game.Gold, claims, game.IsOpen<Popup_Reward>()));
    }

    /// <summary>
    /// The second list stays unseen until the first window and, if it has one, its truck card are
    /// claimed. The callbacks follow in the same order.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_reward_that_comes_while_another_is_on_show_waits_for_it_and_its_trucks(bool firstHasTruck, bool secondIsTruck)
    {
        using var game = TestGame.AfterTutorial();
        var (cash, claimed) = (game.Cash, new List<int>());
        RewardModel truck = new(eType.truck_id, 201, 0);
        Window.Show([new(eType.cash, 5, 0), .. firstHasTruck ? [truck] : (RewardModel[])[]], () => claimed.Add(1));
        Window.Show(secondIsTruck ? [truck] : [new(eType.cash, 7, 0)], () => claimed.Add(2));
        // With two cash lists the balance is already up by 5 + 7 = 12 while the tile still shows
        // 5. A truck has no tile in the window, so Single holds even when the first list contains
        // one.
        Assert.Equal((cash + (secondIsTruck ? 5 : 12), "5"), (game.Cash, Window.Tiles.Single().Amount.Text));

        game.ClaimReward();
        if (firstHasTruck) game.Tap(Popup_TruckInformation.Instance.btnClaim);
        if (secondIsTruck) game.Tap(Popup_TruckInformation.Instance.btnClaim);
        else game.ClaimReward();
        Assert.Equal([1, 2], claimed);
        Assert.IsType<WorldMapState>(game.Game.CurrentState);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_truck_gets_its_card_before_the_callback_and_a_lone_one_needs_no_window(int trucks)
    {
        using var game = TestGame.AfterTutorial();
        var claims = 0;
        Window.Show([.. Enumerable.Repeat(new RewardModel(eType.truck_id, 201, 0), trucks)], () => claims++);
        Assert.Equal(trucks > 1, game.IsOpen<Popup_Reward>());
        if (trucks > 1) game.ClaimReward();

        for (var card = 0; card < trucks; card++)
        {
            // Checked before each card is closed, so a callback that ran between the window and
            // the last card would show up here.
            Assert.Equal(0, claims);
            game.Tap(Popup_TruckInformation.Instance.btnClaim);
        }
        Assert.Equal((1, true), (claims, game.Game.CurrentState is WorldMapState));
    }

    /// <summary>
    /// Taking the truck to a new route ends its list without the first callback, so claimed ends as
    /// [2], whether the next list arrives during the card or after it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_truck_taken_to_a_new_route_ends_its_list_there_and_the_next_list_comes_up(bool nextComesDuringTheCard)
    {
        using var game = TestGame.AfterTutorial();
        game.OpenRoutes().TapNewRoute().OpenShop(ShopView.Type.Cash);
        var claimed = new List<int>();
        void ShowNext() => Window.Show(0, 5, 0, () => claimed.Add(2));
        Window.Show(new RewardModel(eType.truck_id, 201, 0), () => claimed.Add(1));
        var truck = Popup_TruckInformation.Instance.truck;
        if (nextComesDuringTheCard) ShowNext();
        game.ClaimTruck();
        Assert.Equal(truck, game.Editor.editViewAddTruck.list.Selected);

        if (!nextComesDuringTheCard) ShowNext();
        game.ClaimReward();
        Assert.Equal([2], claimed);
        Assert.IsType<AddTruckState>(game.Game.CurrentState);
    }

    /// <summary>
    /// onGrant advances the guide quest along with the payment, so after a relaunch or a crash the
    /// quest index must be 1 together with the gold and the trucks. One frame is all the time the
    /// save gets. The three truck rewards add two trucks to the fleet.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rewards_trucks_and_what_earned_them_are_saved_together_before_the_claim(bool crashes)
    {
        using var game = TestGame.AfterTutorial();
        var (gold, trucks) = (game.Gold, game.Game.trucks.Count);
        Window.Show([new(eType.gold, 500, 0), new(eType.truck_id, 201, 0),
            new(eType.truck_id, 9, 0), new(eType.truck_id, 201, 0)],
            onGrant: GuideQuestManager.Instance.SetNext);
        game.Frame();

        _ = crashes ? game.RelaunchAfterCrash() : game.Relaunch();
        Assert.Equal((gold + 500, trucks + 2, 1),
            (game.Gold, game.Game.trucks.Count, GuideQuestManager.Instance.model.index.Value));
    }

    /// <summary>
    /// The box pays about two seconds after Show. Closed at 1.9 seconds, the game keeps neither the
    /// gold nor the quest step; at 2.1 seconds it keeps both.
    /// </summary>
    [Theory]
    [InlineData(1.9, false)]
    [InlineData(2.1, true)]
    public void A_box_is_either_still_owed_or_paid_when_the_game_is_closed(double seconds, bool isPaid)
    {
        using var game = TestGame.AfterTutorial();
        var gold = game.Gold;
        Popup_RandomBoxOpenEffect.Instance.Show([new(eType.gold, 500, 0)], onGrant: GuideQuestManager.Instance.SetNext);
        game.Wait(seconds);

        game.Relaunch();
        Assert.Equal(isPaid ? (gold + 500, 1) : (gold, 0), (game.Gold, GuideQuestManager.Instance.model.index.Value));
        Assert.DoesNotContain(Sfx.BoxOpen, game.Sounds.Played);
    }

    /// <summary>
    /// The back key and a click beside the box don't end the opening: it is still up after 1.8
    /// seconds and opens with its sound about 0.2 seconds later. The claim in the reward window
    /// then runs the callback.
    /// </summary>
    [Fact]
    public void Nothing_cuts_a_box_short_and_its_roll_goes_to_the_reward_window()
    {
        using var game = TestGame.AfterTutorial();
        var isClaimed = false;
        Popup_RandomBoxOpenEffect.Instance.Show(3, () => isClaimed = true);
        game.PressBack();
        game.Click(new Vector2(200, 400));
        game.Wait(1.8);
        Assert.True(game.IsOpen<Popup_RandomBoxOpenEffect>());
        Assert.DoesNotContain(Sfx.BoxOpen, game.Sounds.Played);

        game.Wait(0.2);
        Assert.Contains(Sfx.BoxOpen, game.Sounds.Played);
        Assert.Equal((4, false), (Window.Tiles.Count(), isClaimed));
        game.ClaimReward();
        Assert.True(isClaimed && game.Game.CurrentState is WorldMapState);
    }

    /// <summary>
    /// Pieces turn over about 0.18 seconds apart, and the back key pressed in between neither
    /// hurries them nor closes the window. It closes the window once a further 0.2 seconds have
    /// passed, while a click beside the pieces still doesn't.
    /// </summary>
    [Fact]
    public void A_crate_turns_its_pieces_over_one_by_one_and_only_then_can_be_claimed()
    {
        using var game = TestGame.AfterTutorial();
        var reveal = Popup_PieceReward.Instance;
        Popup_RandomBoxOpenEffect.Instance.ShowCrateBox(Datas.crate[1]);
        Assert.Equal("random_gacha_02", Popup_RandomBoxOpenEffect.Instance.imgRandomBox.Sprite);
        game.WaitUntil(game.IsOpen<Popup_PieceReward>);

        foreach (var turned in (int[])[1, 2, 3])
        {
            // A cell has no data until it is turned, so this counts the turned cells.
            Assert.Equal(turned, reveal.Cells.Count(cell => cell.data is not null));
            game.PressBack();
            game.Wait(0.18);
        }
        Assert.False(reveal.btnClaim.IsShown);
        // The starting save holds no pieces, so those held must be exactly those shown. Both sides
        // are sorted, because the cells need not come in id order.
        Assert.Equal(reveal.Cells.Select(cell => cell.data!.id).Order(), PiecesHeld(game));
        Assert.Equal(reveal.Cells.Select(cell => $"{cell.data!.id}"), game.Sent("PieceCollect").Select(sent => sent["truck_id"]));

        game.Wait(0.2);
        game.Click(new Vector2(60, 400));
        Assert.True(game.IsOpen<Popup_PieceReward>());
        game.PressBack();
        Assert.IsType<WorldMapState>(game.Game.CurrentState);
    }

    /// <summary>
    /// Unlike the random box, a crate is granted as soon as it starts to open: a crash after 0.05
    /// seconds keeps the three pieces just as one after 2.3 seconds does.
    /// </summary>
    [Theory]
    [InlineData(0.05)]
    [InlineData(2.3)]
    public void A_crash_while_a_crate_opens_keeps_all_its_pieces(double seconds)
    {
        using var game = TestGame.AfterTutorial();
        Popup_RandomBoxOpenEffect.Instance.ShowCrateBox(Datas.crate[0]);
        game.Wait(seconds);

        Assert.Equal(3, PiecesHeld(game.RelaunchAfterCrash()).Count());
    }

    /// <summary>
    /// Pairs truck types with held counts by position and repeats each id as often as its count, so
    /// counts of 0, 2 and 1 for ids 7, 8 and 9 give 8, 8, 9.
    /// </summary>
    static IEnumerable<int> PiecesHeld(TestGame game) =>
        Datas.truckData.Zip(game.Data.truckPieces, (truck, held) => Enumerable.Repeat(truck.id, held.Value))
            .SelectMany(ids => ids).Order();
}
