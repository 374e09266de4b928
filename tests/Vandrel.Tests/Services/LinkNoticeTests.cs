/*
 * Makes a link fail from three places in the game and checks where the resulting notice appears at
 * several window sizes. Open starts the game, resizes it, makes links refuse and only then taps
 * one; the test then compares the rectangles on screen.
 */
namespace Vandrel.Tests;

public sealed class LinkNoticeTests
{
    /// <summary>Where a link fails, at the common shape, a wide one and a tall one.</summary>
    public static TheoryData<string, int, int> Cases => new()
    {
        { "settings", 1280, 720 }, { "settings", 2560, 1080 }, { "settings", 1280, 1024 },
        { "update notice", 1280, 720 }, { "update notice", 2560, 1080 }, { "update notice", 1024, 768 },
        { "consent", 1280, 720 }, { "consent", 2560, 1080 }, { "consent", 800, 1280 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_notice_covers_no_window_and_no_button_at_any_shape(string from, int width, int height)
    {
        using var game = Open(from, width, height);
        game.Wait(1);

        var notice = ((Widget)LinkNotOpened.Instance.Root.Children[0]).ScreenRect;
        var covered = game.Shown<Widget>().Where(widget => widget is WindowFrame or PushButton)
            .Where(widget => widget.ScreenRect.Overlaps(notice)).Select(TestApp.Describe);
        Assert.Empty(covered);
        // A rectangle lies wholly inside when its Min and Max do; Grow gives one unit of slack.
        var window = new Rect(Vector2.Zero, game.App.Display.Size).Grow(1);
        Assert.True(window.Contains(notice.Min) && window.Contains(notice.Max));
    }

    static TestGame Open(string from, int width, int height)
    {
        if (from == "consent")
        {
            // Starts without a finished tutorial, because the privacy link is tapped on the title
            // screen.
            var title = new TestGame().Launch();
            title.Resize(width, height);
            title.Links.Refuses = true;
            title.Tap(Terms.ReadPrivacyPage);
            return title;
        }
        var game = TestGame.AfterTutorial(setup: new() { Settings = { [StoreLink.AddressSetting] = "https://store.test/v" } });
        game.Resize(width, height);
        game.Links.Refuses = true;
        if (from == "settings") game.OpenSettings().Tap(Popup_Option.Instance.btnEmail);
        else
        {
            // A minimum version this high makes the update notice due once the game regains focus
            // and reads the file.
            File.WriteAllText(game.Folder[RemoteSettings.FileName], """{ "min_ver_aos": 9999 }""");
            game.SetFocus(false);
            game.SetFocus(true);
            game.Tap(Terms.UpdateButton);
        }
        return game;
    }
}
