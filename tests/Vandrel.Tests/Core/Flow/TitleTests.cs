namespace Vandrel.Tests;

public class TitleTests
{
    [Fact]
    public void ConsentIsAskedOnceAndReadingThePolicyIsNotConsent()
    {
        using var game = new TestGame().Launch();
        Assert.True(game.Sees("Ver 1.0.82") && !game.Sees("Dev"));
        game.Tap(Terms.ReadPrivacyPage);
        Assert.True(Assets.Exists(Assert.Single(game.Links.Opened)));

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
    public void WhereTheSystemOpensNoLinkThePrivacyPolicySaysSoAndConsentIsStillThere()
    {
        using var game = new TestGame().Launch();
        game.Links.Refuses = true;
        game.Tap(Terms.ReadPrivacyPage);
        Assert.True(game.Sees(Terms.LinkNotOpened) && game.IsOpen<Popup_GDPR>());

        game.Tap(Terms.AcceptAndPlay);
        game.WaitForMap();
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
