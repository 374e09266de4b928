/*
 * Walks through the settings window, the developer console and the update notice in one
 * development game. Links are refused from the first tap on, so the store link at the end fails as
 * well.
 */
using Vandrel.MyComponent;

namespace Vandrel.Tools;

sealed class SettingsTour : Tour
{
    public override void Walk()
    {
        var setup = new TestSetup { IsDevelopment = true, Settings = { [StoreLink.AddressSetting] = "https://store.test/vandrel" } };
        using var game = TestGame.AfterTutorial(setup: setup);
        Shoot(game.OpenSettings(), nameof(Popup_Option));
        game.Links.Refuses = true;
        game.Tap(Popup_Option.Instance.btnEmail);
        Shoot(game, nameof(LinkNotOpened));
        game.Wait(10);
        game.Tap(Popup_Option.Instance.btnWithdraw);
        Shoot(game, nameof(Popup_Option) + "-withdraw");
        game.PressBack();
        Shoot(game.UseConsole("Change Language"), nameof(Popup_Option) + "-korean");
        // The second use switches the language back for the pictures that follow.
        game.UseConsole("Change Language").PressBack();

        game.Press(Key.Console);
        Shoot(game, nameof(DevConsole));
        game.PressBack();

        // Written while the game runs; losing and regaining focus then makes it notice the new
        // minimum version.
        File.WriteAllText(game.Folder[RemoteSettings.FileName], $$"""{ "{{UpdateVersionChecker.MinimumKey}}": 9999 }""");
        game.SetFocus(false);
        game.SetFocus(true);
        Shoot(game, nameof(UpdateNotice));
        game.Tap(Terms.UpdateButton);
        Shoot(game, nameof(LinkNotOpened) + "-update");
    }
}
