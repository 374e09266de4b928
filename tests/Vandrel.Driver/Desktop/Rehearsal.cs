namespace Vandrel.Desktop.Tests;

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

    /// <summary>The preferences file of a player who has consented and is past the tutorial.</summary>
    public static string PreferencesAfterTutorial()
    {
        using var game = TestGame.AfterTutorial();
        game.Close();
        return File.ReadAllText(game.Folder[Preferences.FileName]);
    }
}
