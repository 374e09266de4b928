namespace Vandrel.Desktop.Tests;

/// <summary>Where a first delivery is played after the tutorial, in window pixels, and how long its truck is on the road.</summary>
public sealed record FirstDelivery(Rect Claim, Rect Speech, Vector2 Dismiss, TimeSpan Trip, Vector2 City);

/// <summary>Plays the same game without a window to learn where things are, so that no test has to know a layout.</summary>
public static class Rehearsal
{
    public static (Rect Accept, Rect Privacy) ConsentButtons(Vector2 windowSize)
    {
        using var game = new TestGame(new TestSetup { WindowSize = windowSize }).Launch();
        game.Wait(1);
        return (Popup_GDPR.Instance.btnCenter.ScreenRect, Popup_GDPR.Instance.btnTextLink.ScreenRect);
    }

    public static Rect LoadingBar()
    {
        using var game = new TestGame().Launch();
        game.Wait(1);
        return game.Shown<Slider>().Single().ScreenRect;
    }

    /// <summary>Where the fleet's button and the buttons along the top stand on the map of a player past the tutorial.</summary>
    public static (Rect Fleet, Rect[] Top) MapButtons(Vector2 windowSize)
    {
        using var game = TestGame.AfterTutorial(setup: new TestSetup { WindowSize = windowSize });
        game.Wait(1);
        var display = UIMain.Instance;
        Widget[] top = [display.buttonLevel, display.buttonAchievement, display.buttonGuide, display.buttonOption];
        return (display.buttonHQ.ScreenRect, [.. top.Select(button => button.ScreenRect)]);
    }

    /// <summary>Where the tutorial's ring stands at each step, and its last button.</summary>
    public static (List<Rect> Rings, Rect Continue) Tutorial()
    {
        using var game = TestGame.NewGame();
        List<Rect> rings = [];
        for (; !TutorialManager.Instance.IsLastStep; game.FollowPointer())
        {
            game.Wait(2);
            rings.Add(UITutorial.Instance.btnCusor.ScreenRect);
        }
        return (rings, UITutorial.Instance.btnContinue.ScreenRect);
    }

    /// <summary>
    /// What the hand does after the tutorial's last button, up to the collection of its delivery: where it claims the
    /// tutorial's reward, where the guide's speech stands, where a click reads it on, and where it clicks the truck's city
    /// once the truck is there.
    /// </summary>
    public static FirstDelivery FirstDelivery()
    {
        using var game = TestGame.NewGame();
        while (!TutorialManager.Instance.IsLastStep) game.FollowPointer();
        game.Tap(UITutorial.Instance.btnContinue);
        game.WaitUntil(game.IsOpen<Popup_Reward>);
        var claim = Popup_Reward.Instance.btnClaim.ScreenRect;
        game.ClaimReward();

        var guide = UIGuideQuest.Instance;
        game.WaitUntil(() => guide.goCharacter.IsShown);
        var speech = guide.txtCharacter.Enclosing<Box>()!.ScreenRect;
        game.DismissGuide();
        var dismiss = game.LastClick;

        var trip = TimeSpan.FromSeconds(game.Game.trucks.Single(truck => truck.IsMoving).GetLeftTime());
        game.Skip(trip);
        game.TapCity("NEW YORK");
        return new(claim, speech, dismiss, trip, game.LastClick);
    }

    /// <summary>Where the failing-save notice that stops a player from leaving has its two answers.</summary>
    public static (Rect TryAgain, Rect QuitAnyway) LeavingButtons()
    {
        using var game = TestGame.AfterTutorial();
        game.ExpectedErrors.Add("Could not write");
        // On the disk before it fills up, so that the notice names the file, as it does for a player.
        game.App.Preferences.Flush();
        File.CreateSymbolicLink(game.Folder[Preferences.FileName + ".tmp"], "/dev/full");
        game.App.Preferences.SetInt("unsaved", 1);
        game.App.Preferences.Flush();
        VandrelGame.AskBeforeLeavingUnsaved();
        game.Frame();
        var notice = Popup_SaveFailed.Instance;
        return (notice.btnOk.ScreenRect, notice.btnOther.ScreenRect);
    }

    /// <summary>The preferences file of a player who has consented and is past the tutorial.</summary>
    public static string PreferencesAfterTutorial()
    {
        using var game = TestGame.AfterTutorial();
        game.Close();
        return File.ReadAllText(game.Folder[Preferences.FileName]);
    }
}
