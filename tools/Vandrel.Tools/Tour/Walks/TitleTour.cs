/*
 * Follows a first launch in development mode from the title through the data reload and the
 * consent window to the loading screen.
 */
namespace Vandrel.Tools;

sealed class TitleTour : Tour
{
    public override void Walk()
    {
        using var game = new TestGame(new TestSetup { IsDevelopment = true }).Launch();
        Shoot(game, nameof(Popup_DB_Update));
        // Hidden only to bare the title behind it; the Reload button needs it back.
        Popup_DB_Update.Instance.Node.Active = false;
        Shoot(game, nameof(TitleScene));
        Popup_DB_Update.Instance.Node.Active = true;
        game.Tap(Terms.Reload);
        Shoot(game, nameof(Popup_ReloadReport));
        game.Tap(Terms.Continue);
        Shoot(game, nameof(Popup_GDPR));
        game.Links.Refuses = true;
        game.Tap(Terms.ReadPrivacyPage);
        Shoot(game, nameof(LinkNotOpened) + "-consent");
        game.PressBack();
        game.Tap(Terms.AcceptAndPlay);
        Shoot(game, nameof(LoadingScene), settle: 1);
    }
}
