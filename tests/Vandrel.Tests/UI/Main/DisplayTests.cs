/*
 * Runs a whole game through TestGame and checks the widgets that UIMain keeps over the map:
 * wallet, level, fleet, workshop and event buttons, boosters and tooltips. A test starts a game
 * from a prepared save, acts by taps, pushed states, skipped time or direct writes to the
 * managers, and then reads the widgets back. Display and User look up their singletons at each
 * use, so they follow whichever game is running. Where an assertion comes with no frame or wait
 * before it, the widget has to react within the call itself.
 */
using Vandrel.UI.ToolTip;

namespace Vandrel.Tests;

public sealed class DisplayTests
{
    static UIMain Display => UIMain.Instance;
    static UserDataManager User => UserDataManager.Instance;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1707, 720)]
    [InlineData(1024, 768)]
    public void A_screen_sends_the_wallet_to_the_right_edge_and_the_back_button_brings_the_map_back(int width, int height)
    {
        using var game = TestGame.AfterTutorial();
        game.Resize(width, height);
        // Taken before the state is pushed, because this rectangle serves twice: its left margin
        // tells where the wallet must end, and the whole of it must be restored after going back.
        var home = Display.buttonLevel.ScreenRect;

        game.Game.fsm.PushState(new Screen());
        game.Wait(0.4);
        Assert.True(game.Sees("NEW YORK"));
        Assert.False(Display.buttonHQ.IsShown || UIGuideQuest.Instance.goHint.IsShown);
        // The gap on the right must mirror the level button's gap on the left. With home.X at 20
        // and a width of 1280, the wallet would have to end at 1260, give or take half a unit.
        Assert.Equal(width - home.X, Display.buttonCash.ScreenRect.Right, 0.5f);

        game.TapBack().Wait(0.4);
        Assert.Equal(home, Display.buttonLevel.ScreenRect);
        Assert.True(game.CanTap(Display.buttonHQ) && UIGuideQuest.Instance.goHint.IsShown);
        Assert.False(Display.buttonBack.IsShown);
    }

    /// <summary>
    /// The host tells of a new size only by setting it, as it does when the window manager fits the window to the screen
    /// with no resize event. A click just inside the top edge of the fleet's button, where a game that started at that size
    /// has it, is outside the button as it stood before.
    /// </summary>
    [Theory]
    [InlineData(1280, 705)]
    [InlineData(1278, 695)]
    [InlineData(1600, 900)]
    public void A_size_that_changes_on_its_own_is_laid_out_and_clicked_at_the_next_frame(int width, int height)
    {
        Rect fitted;
        // A game that starts at the target size supplies the expected rectangle. It has to end
        // before the second game begins, since Display reaches the buttons through a static
        // instance.
        using (var started = TestGame.AfterTutorial(setup: new TestSetup { WindowSize = new(width, height) }))
        {
            started.Wait(1);
            fitted = Display.buttonHQ.ScreenRect;
        }
        using var game = TestGame.AfterTutorial();
        game.Wait(1);

        // Only the property is set and only one frame follows, so that single frame has to notice
        // the new size and place the button before the click is tested.
        game.App.Display.Size = new(width, height);
        game.Frame();
        Assert.Equal(fitted, Display.buttonHQ.ScreenRect);
        game.Click(new(fitted.Center.X, fitted.Y + 3));
        Assert.IsType<HQState>(game.Game.CurrentState);
    }

    [Fact]
    public void A_back_button_on_its_way_out_takes_no_click_and_is_not_stranded_by_a_window()
    {
        using var game = TestGame.AfterTutorial();
        game.Game.fsm.PushState(new Screen());
        game.Wait(0.4);

        game.Game.fsm.PopState();
        // No frame runs between the pop and this check, so the button has to refuse clicks from
        // the moment it starts to leave, not once it is gone.
        Assert.False(game.CanTap(Display.buttonBack));
        // The window opens while the button is still on its way out. The button must finish
        // leaving beneath it within the wait.
        Popup_Reward.Instance.Show(gold: 1, cash: 0, exp: 0);
        game.Wait(0.4);
        Assert.False(Display.buttonBack.IsShown);

        // The shop would open behind the window.
        game.Tap(Display.buttonGold);
        Assert.IsType<PopupState<Popup_Reward>>(game.Game.CurrentState);
    }

    [Fact]
    public void The_wallet_counts_to_the_exact_balance_however_fast_it_changes()
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 1_000);
        var amount = Display.buttonGold.Amount;
        Assert.Equal("1,000", amount.Text);

        // The balance becomes 9,007,199,254,741,000, and spending 7 leaves 9,007,199,254,740,993.
        // That is 2^53 + 1, a number a double cannot hold, so a count that passed through floating
        // point would end on the wrong last digit.
        User.AddGold(9_007_199_254_740_000);
        game.Wait(0.2);
        // Strictly between the old and the new balance, which proves the label is still counting
        // when the second change reaches it.
        Assert.InRange(long.Parse(amount.Text.Replace(",", "")), 1_001, game.Gold - 1);
        User.UseGold(7);
        game.Wait(0.6);
        Assert.Equal("9,007,199,254,740,993", amount.Text);
    }

    /// <summary>
    /// Level 1 asks for 125 XP, as the tooltip test shows with 25 held and 100 to go. So 0 + 40
    /// stays on level 1, 100 + 40 = 140 passes with 15 left over, and 10 + 140 = 150 passes by a
    /// gain larger than the whole level.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 1)]
    [InlineData(100, 40, 2)]
    [InlineData(10, 140, 2)]
    public void A_gain_of_experience_flashes_whole_even_across_a_level(int held, int gain, int level)
    {
        using var game = TestGame.AfterTutorial(save => save.exp.Value = held);
        var flash = Display.buttonLevel.exp;

        User.AddExp(gain);
        game.WaitUntil(() => flash.IsShown);
        game.WaitUntil(() => !flash.IsShown, seconds: 0.6);

        // Read after the flash has gone, so the label must keep its last text. It has to name the
        // full gain of 40, not the 25 that filled the level or the 15 that spilled over.
        Assert.Equal(($"+{gain}", $"{level}"), (flash.Text, Display.buttonLevel.userLevel.Text));
        Assert.Equal(level > 1, game.IsOpen<Popup_LevelUp>());
    }

    [Fact]
    public void The_fleet_button_counts_the_idle_trucks_with_a_route_and_down_to_the_first_arrival()
    {
        using var game = TestGame.AfterTutorial();
        var (fleet, driving) = (Display.buttonHQ, game.Game.trucks[1]);
        // Single fails the test if the alert holds no label or more than one, so the number read
        // is sure to be the only one there.
        string Idle() => fleet.Alert.Tree().OfType<Label>().Single().Text;
        Assert.Equal(("4", Utilities.GetTimeString(TimeSpan.FromSeconds(driving.GetLeftTime()))), (Idle(), fleet.Countdown.Text));

        game.Game.trucks[0].model.hasRoute.Value = false;
        game.Frame();
        Assert.Equal("3", Idle());

        // The ten minutes bring the driving truck in. It joins the three that were idle, which
        // makes 4 again, and with no truck left to wait for the countdown disappears.
        game.Skip(TimeSpan.FromMinutes(10));
        Assert.Equal(("4", false), (Idle(), fleet.Countdown.IsShown));
    }

    [Fact]
    public void The_workshop_button_counts_down_to_the_first_factory_and_keeps_its_dot_while_any_news_is_left()
    {
        using var game = TestGame.AfterTutorial();
        var workshop = Display.buttonCraft;
        Assert.False(workshop.Countdown.IsShown || workshop.Alert.IsShown);

        // Zip stops at the shorter list, so just the first two mega cities start a run. The sooner
        // end is given to the second of them, which a button that took the first factory it found
        // would get wrong.
        foreach (var (city, hours) in game.Game.cities.Where(city => city.IsMega()).Zip([5.5, 2.5]))
            (city.model.productTime.Value, city.model.state.Value) = (Time.Now.AddHours(hours), CityModel.State.Craft);
        // Two pieces of news come and one goes, in different lists. The dot must stay for the
        // remaining one instead of following the latest change.
        User.crateNoti[0].Value = User.partsNoti[1].Value = true;
        User.crateNoti[0].Value = false;
        game.Frame();
        // One frame has passed, so slightly less than 2.5 hours is left and the text is cut down
        // to 2h 29m, not rounded up.
        Assert.Equal(("2h 29m", true), (workshop.Countdown.Text, workshop.Alert.IsShown));

        User.partsNoti[1].Value = false;
        Assert.False(workshop.Alert.IsShown);
    }

    [Fact]
    public void The_event_buttons_come_with_their_levels_and_trade_their_dots_for_countdowns()
    {
        // A function and not a stored array, because the test runs two games one after the other
        // and must ask the current one for its buttons.
        static EventButton[] Events() =>
        [
            Display.buttonLevelMission, Display.buttonNewDailyMission, Display.buttonDeliveryEvent, Display.buttonFreeBooster,
            Display.buttonFreeCash,
        ];
        using (TestGame.AfterTutorial()) Assert.DoesNotContain(Events(), button => button.IsShown);

        using var game = TestGame.LateGame().WaitForVideo();
        Assert.All(Events(), button => Assert.True(game.CanTap(button)));
        EventButton[] timed = [Display.buttonDeliveryEvent, Display.buttonFreeBooster];
        Assert.All(timed, button => Assert.Equal((true, false), (button.Alert.IsShown, button.Countdown.IsShown)));

        DeliveryServiceManager.Instance.SetNext();
        // Puts the video count at the bonus directly, so that CollectBonus can be called without
        // playing the videos first.
        OperationManager.Instance.model.rewardIndex.Value = OperationManager.VideosForBonus;
        OperationManager.Instance.CollectBonus();
        game.Frame();
        // Both actions start a wait of one day, of which a frame has already gone. The dot has to
        // give way to the countdown on each button.
        Assert.All(timed, button => Assert.Equal((false, "23h 59m"), (button.Alert.IsShown, button.Countdown.Text)));

        game.Skip(TimeSpan.FromDays(1));
        Assert.All(timed, button => Assert.Equal((true, false), (button.Alert.IsShown, button.Countdown.IsShown)));
        AdManager.Instance.IsLoadedReward.Value = false;
        Assert.False(Display.buttonFreeCash.IsShown);
    }

    [Fact]
    public void A_tooltip_stays_two_seconds_from_its_last_click_and_gives_way_to_the_other_or_to_a_screen()
    {
        // With 25 XP held, the tooltip has to name the remaining 100 of the 125 that level 1 asks
        // for.
        using var game = TestGame.AfterTutorial(save => save.exp.Value = 25);
        var speed = Display.boosters.Single(badge => badge.IsShown);

        game.Tap(speed);
        Assert.True(game.Sees("twice as fast.\nTime left: 29m"));
        game.Tap(Display.buttonLevel);
        Assert.True(game.Sees("100 XP to the next level"));
        Assert.False(game.IsOpen<Popup_ToolTip_Boost>());

        // The second click comes 2.1 seconds after the first, when the first one's time has run
        // out. After 1.8 seconds more the tooltip must still be fully opaque, and 2.4 seconds
        // after that click it must be gone, so the time runs from the last click.
        game.Wait(2.1);
        game.Tap(Display.buttonLevel);
        game.Wait(1.8);
        Assert.Equal((true, 1), (game.IsOpen<Popup_ToolTip_Level>(), Popup_ToolTip_Level.Instance.Root.Opacity));
        game.Wait(0.6);
        Assert.False(game.IsOpen<Popup_ToolTip_Level>());

        game.Tap(speed);
        game.Game.fsm.PushState(new Screen());
        Assert.False(game.IsOpen<Popup_ToolTip_Boost>());

        // The tooltip gave 29 full minutes as the time left, so half an hour outlasts the booster
        // and its badge must go.
        game.TapBack().Skip(TimeSpan.FromMinutes(30));
        Assert.False(speed.IsShown);
    }

    [Fact]
    public void A_frame_in_which_no_countdown_changes_allocates_nothing()
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 80);
        // Lets the movements of the start come to rest, since they would count as work of the
        // measured frames.
        game.Wait(1);
        // The smallest of ten frames is judged, because a frame in which a countdown changes its
        // text may allocate. One frame without allocation is enough to pass.
        var least = long.MaxValue;
        for (var i = 0; i < 10; i++)
        {
            // The clock moves before the first reading, so that only what App.Frame allocates is
            // counted.
            game.Clock.Advance(TestApp.FrameTime);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.App.Frame();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    /// <summary>
    /// A minimal state that covers the map. All it does on entry is set the back title, which the
    /// first test looks up as NEW YORK.
    /// </summary>
    sealed class Screen : GameState
    {
        protected override void OnEnter(GameManager game) => Display.SetBackTitle("New York");
    }
}
