/*
 * Opens each notice and each page of the help book in a single game, and pops it after its
 * picture. Both helpers rely on the window being the top state, so nothing else may be opened
 * between showing and closing.
 */
using Vandrel.UI.Guide;

namespace Vandrel.Tools;

/// <summary>Every notice, and the help book from cover to cover.</summary>
sealed class HelpTour : Tour
{
    public override void Walk()
    {
        using var game = TestGame.AfterTutorial();
        Shoot<Popup_Truck_Caution>(game);
        Shoot<Popup_Tutorial_Skip>(game);
        Shoot<Popup_City_Guide>(game);
        Shoot<Popup_NeedTruck>(game);
        Shoot<Popup_Guide_RouteReward>(game);
        Shoot<Popup_Guide_ChangeTruck>(game);
        Shoot<Popup_Guide_SwapTruck>(game);
        Shoot<Popup_Guide_NoFuel>(game);
        Shoot<Popup_Guide_Review>(game);
        Popup_Unlock.Instance.ShowMap(null);
        ShootAndClose(game, nameof(Popup_Unlock));
        Popup_Unlock.Instance.ShowRoute(null);
        ShootAndClose(game, $"{nameof(Popup_Unlock)}-route");
        // Pages count from 1. The first takes the plain class name, and later ones two digits, as
        // in -02, so that the files sort in reading order.
        for (var page = 1; page <= Popup_GuideMain.PageCount; page++)
        {
            Popup_GuideMain.Instance.Show(page);
            ShootAndClose(game, page == 1 ? nameof(Popup_GuideMain) : $"{nameof(Popup_GuideMain)}-{page:00}");
        }
    }

    /// <summary>
    /// Serves notices that open without arguments; the type names both the window and its picture.
    /// </summary>
    void Shoot<T>(TestGame game) where T : Notice<T>, new()
    {
        Notice<T>.Instance.Show();
        ShootAndClose(game, typeof(T).Name);
    }

    void ShootAndClose(TestGame game, string name)
    {
        Shoot(game, name);
        // Popping the state takes the window away, so the next one does not open on top of it.
        GameManager.Instance.fsm.PopState();
    }
}
