/*
 * Plays the title screen from launch to map through a TestGame that taps what a player would. The
 * tests cover consent, the privacy page with links opened and refused, and a reload without an
 * address. Two share AssertNamesThePageOnTop, which needs the consent popup still open under the
 * notice.
 */
namespace Vandrel.Tests;

public class TitleTests
{
    [Fact]
    public void ConsentIsAskedOnceAndReadingThePolicyIsNotConsent()
    {
        using var game = new TestGame().Launch();
        Assert.True(game.Sees("Ver 1.0.82") && !game.Sees("Dev"));
        game.Tap(Terms.ReadPrivacyPage);
        // Single fails unless exactly one link was opened, then hands it on to be looked up among
        // the assets.
        Assert.True(Assets.Exists(Assert.Single(game.Links.Opened)));

        // Nothing was accepted in the first run, so the consent must be on offer again here.
        game.Close().Launch().Tap(Terms.AcceptAndPlay);
        game.Wait(3);
        Assert.False(game.IsPlaying);
        game.WaitUntil(() => game.Sees("100%"));
        game.WaitForMap();

        game.Close().Launch();
        Assert.False(game.IsOpen<Popup_GDPR>());
        game.WaitForMap();
    }

    [Fact]
    public void WhereTheSystemOpensNoLinkThePrivacyPolicyNamesItsFileOverTheConsentWhichIsStillThere()
    {
        using var game = new TestGame().Launch();
        game.Links.Refuses = true;
        game.Tap(Terms.ReadPrivacyPage);
        AssertNamesThePageOnTop(game);

        game.Tap(Terms.AcceptAndPlay);
        game.WaitForMap();
    }

    [Fact]
    public void AfterAWithdrawalThePrivacyPolicysNoticeStillLiesOverTheConsent()
    {
        // The title's canvas is made again after a withdrawal, and the notice's was made before it.
        using var game = TestGame.AfterTutorial().OpenSettings();
        game.Links.Refuses = true;
        game.Tap(Popup_Option.Instance.btnEmail);
        game.Wait(10);
        game.WithdrawConsent().Tap(Terms.ReadPrivacyPage);
        AssertNamesThePageOnTop(game);
    }

    static void AssertNamesThePageOnTop(TestGame game)
    {
        Assert.True(game.Sees(LinkRecorder.PageCopy("privacy.html")) && game.IsOpen<Popup_GDPR>());
        var drawn = game.App.Ui.Canvases.ToList();
        // Index of the canvas that holds the widget, or -1 if none does. A notice in canvas 2 over
        // a consent in canvas 0 passes as 2 > 0, while sharing one canvas gives equal depths and
        // fails.
        int Depth(Widget widget) => drawn.FindIndex(canvas => canvas.Tree().Contains(widget));
        Assert.True(Depth(LinkNotOpened.Instance.Root) > Depth(Popup_GDPR.Instance.Root));
    }

    [Fact]
    public void WithoutAnAddressTheReloadSaysSoAndGoesOn()
    {
        using var game = new TestGame(new TestSetup { IsDevelopment = true }).Launch();
        game.Tap(Terms.Reload);
        Assert.True(game.Sees(Terms.ReloadHasNoAddress));

        game.Tap(Terms.Continue);
        game.Tap(Terms.AcceptAndPlay);
        game.WaitForMap();
    }
}
