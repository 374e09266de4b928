/*
 * Covers withdrawing consent from the settings: which button does it, what stays still on the
 * title afterwards, and what returns once the player accepts again. The last test checks memory:
 * it collects weak references to the nodes of the first scene, replaces that scene by withdrawing
 * and accepting, and expects the garbage collector to have freed them.
 */
using System.Runtime.CompilerServices;

namespace Vandrel.Tests;

public class WithdrawalTests
{
    [Fact]
    public void OnlyTheRedButtonWithdraws()
    {
        using var game = TestGame.AfterTutorial().OpenSettings();
        game.Tap(Popup_Option.Instance.btnWithdraw);
        game.Tap(Terms.Cancel);
        game.Tap(Popup_Option.Instance.btnWithdraw);
        game.PressBack();
        Assert.Equal(1, game.App.Preferences.GetInt(TitleScene.ConsentKey));

        game.WithdrawConsent().Close().Launch();

        Assert.True(game.IsOpen<Popup_GDPR>());
    }

    [Fact]
    public void NothingOfTheGameRunsOnTheTitleAndAllProgressComesBack()
    {
        // The empty tank makes the passing of time visible: after two days away it must be full
        // again.
        using var game = TestGame.LateGame(save => save.truckData[9].fuel.Value = 0);
        game.OpenSettings().Data.gold.Value = 777;
        game.WithdrawConsent().Wait(5);
        // Taken after the withdrawal has settled, so its own saving and logging are included and
        // any later change belongs to the title.
        var (saved, lastLine) = (game.App.Preferences.GetString(UserDataManager.SaveKey), game.Logged.Last());
        game.Sounds.Played.Clear();

        game.SetMinimized(true);
        game.Skip(TimeSpan.FromDays(2));
        game.SetMinimized(false);
        game.PressBack();

        Assert.Equal(saved, game.App.Preferences.GetString(UserDataManager.SaveKey));
        // Compares identity, so a new line with the same text would fail too.
        Assert.Same(lastLine, game.Logged.Last());
        Assert.Empty(game.Sounds.Played);
        Assert.Null(GameManager.Existing);

        game.Tap(Terms.AcceptAndPlay);
        game.WaitForMap().Wait(0.5);
        Assert.Equal(777, game.Gold);
        Assert.DoesNotContain(game.Game.trucks, truck => truck.IsMoving);
        Assert.Equal(game.Game.trucks[9].MaxFuel.Value, game.Game.trucks[9].model.fuel.Value);
        Assert.True(AudioManager.Instance.IsPlaying(Sfx.Music));
    }

    // A subscription that outlived its scene would keep that scene in memory.
    [Fact]
    public void NothingHoldsOnToTheFirstScene()
    {
        using var game = TestGame.LateGame();
        var first = VisitEveryScreen(game);

        game.OpenSettings().WithdrawConsent().Tap(Terms.AcceptAndPlay);
        VisitEveryScreen(game.WaitForMap());
        GC.Collect();

        // Collected nodes have a null Target and drop out; five names are enough for a failure
        // message.
        Assert.Empty(first.Select(it => it.Target?.ToString()).OfType<string>().Take(5));
    }

    /// <summary>
    /// Kept out of line so that its locals, which hold scene nodes, are not left on the caller's
    /// stack when the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> VisitEveryScreen(TestGame game)
    {
        var display = UIMain.Instance;
        Button[] doors =
        [
            display.buttonHQ, display.buttonEdit, display.buttonCraft, display.buttonTruckShop, display.buttonCash,
            display.buttonAchievement, display.buttonLevelMission, display.buttonFreeBooster, display.buttonDeliveryEvent,
            display.buttonNewDailyMission, display.buttonOption,
        ];
        foreach (var door in doors)
        {
            game.Tap(door);
            BackToMap(game);
        }
        BackToMap(game.OpenJobBoard(game.Game.trucks[9].currentStation.Value!.name));
        game.FinishBackgroundWork();
        return [.. game.App.Scenes.Active.Tree().Select(node => new WeakReference(node))];
    }

    static void BackToMap(TestGame game)
    {
        // Screens may be stacked several deep, so states are popped until the map is on top.
        game.Wait(0.5);
        while (game.Game.CurrentState != game.Game.worldMapState) game.Game.fsm.PopState();
    }
}
