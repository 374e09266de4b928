namespace Vandrel.Desktop.Tests;

/// <summary>Plays the same game without a window to learn where things are, so that no test has to know a layout.</summary>
static class Rehearsal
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

    /// <summary>The preferences file of a player who has consented and is past the tutorial.</summary>
    public static string PreferencesAfterTutorial()
    {
        using var game = TestGame.NewGame();
        game.Data.hasTutorial.Value = false;
        game.Data.truckData.Add(new TruckModel(Datas.truckData[0].id));
        game.Close();
        return File.ReadAllText(game.Folder[Preferences.FileName]);
    }
}
