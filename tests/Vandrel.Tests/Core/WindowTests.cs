/*
 * Drives popups, the state stack and toasts through a TestGame that is past the tutorial. Each
 * test owns its game, acts by taps, the back key, waiting or direct calls, and then reads the
 * screen, the log or the stack, whose bottom state is the world map.
 */
namespace Vandrel.Tests;

public class WindowTests
{
    [Fact]
    public void ABoxClosesBeforeItsActionRunsSoThatTheActionCanAskAgain()
    {
        using var game = TestGame.AfterTutorial();
        var box = Popup_Common.Instance;
        box.Show("First", "?", hasCloseButton: false).SetLeft(Terms.Yes, Popup_Common.ButtonColor.Blue, () => box.Show("Second", "!"));
        // Without a close button, neither Back nor this click may dismiss the box.
        game.PressBack();
        game.Click(new Vector2(20, 400));
        Assert.True(game.Sees("First"));

        game.Tap(Terms.Yes);
        Assert.True(game.Sees("Second"));
        // The world map plus one box: had the first closed after its action, it would have taken
        // the second down with it.
        Assert.Equal(2, game.Game.fsm.States.Count);

        game.PressBack();
        Assert.Same(game.Game.worldMapState, game.Game.CurrentState);
        Assert.False(game.IsOpen<Popup_Common>());
    }

    [Fact]
    public void APriceButtonRefusesUntilTheBalanceReachesThePrice()
    {
        using var game = TestGame.AfterTutorial();
        var paid = false;
        // The price is one more than is held, so a single added cash makes them equal, which is
        // enough.
        var box = Popup_Common.Instance.Show("Buy", "?").SetCenterReward(RewardData.eType.cash, game.Cash + 1, () => paid = true);

        game.Tap(box.btnLeft);
        Assert.Equal((false, Sfx.Require), (paid, game.Sounds.Played[^1]));
        game.Data.cash.Value++;
        game.Tap(box.btnLeft);

        Assert.True(paid);
    }

    [Fact]
    public void TheLastStateCannotBePopped()
    {
        using var game = TestGame.AfterTutorial();
        game.ExpectedErrors.Add("PopState refused");

        game.Game.fsm.PopState();

        Assert.Same(game.Game.worldMapState, game.Game.CurrentState);
        Assert.Contains(game.Logged, line => line.Contains("PopState refused"));
    }

    [Fact]
    public void ANewToastGetsItsFullTime()
    {
        using var game = TestGame.AfterTutorial();
        UIToastMassage.Instance.Show("first toast", 2);
        game.Wait(2.2);
        UIToastMassage.Instance.Show("second toast", 2);

        // Counted from the second toast's own start: visible at 1.9 of its 2 seconds, gone by 2.7.
        game.Wait(1.9);
        Assert.True(game.Sees("second toast"));
        game.Wait(0.8);
        Assert.False(game.Sees("second toast"));
    }
}
