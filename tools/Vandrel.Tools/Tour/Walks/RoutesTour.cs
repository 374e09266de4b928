/*
 * Drives the editor by taps in two games. In the young company the steps form one chain, in which
 * each tap relies on the panel, road or truck that the one before left behind, so they cannot be
 * reordered freely. The late game adds a single picture at the widest zoom.
 */
namespace Vandrel.Tools;

/// <summary>The route editor and its panels.</summary>
sealed class RoutesTour : Tour
{
    public override void Walk()
    {
        YoungCompany();
        LargeCompany();
    }

    void YoungCompany()
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 48_250);
        var trucks = game.Game.trucks;
        Shoot(game.OpenRoutes(), nameof(EditView_Routes), settle: 1);
        game.SelectTruck(trucks[0]);
        Shoot(game, nameof(EditView), settle: 1);
        game.TapPlus("BUFFALO", "NEW YORK");
        Shoot(game, "EditView-price");
        // Accepts the price, so that the next picture catches the road being built.
        game.Tap(Popup_Common.Instance.btnLeft);
        Shoot(game, "EditView-building", settle: 1.2);
        game.TapMinus("MONTPELIER", "BUFFALO");
        Shoot(game, "EditView-refund");
        game.Tap(Terms.Confirm);
        Shoot(game, "EditView-giving-back");

        game.TapNewRoute().SelectTruck(trucks[5]);
        Shoot(game, nameof(EditView_AddTruck));
        game.ChooseTruck(trucks[5]);
        Shoot(game, nameof(EditVeiw_Allocate));
        game.TapCity("MONTPELIER");
        Shoot(game, "EditVeiw_Allocate-city");
        // The road completes the new route first; then trucks[3] is picked as the candidate to
        // replace trucks[2].
        game.BuyRoad("MONTPELIER", "BOSTON").OpenChangeTruck(trucks[2]).SelectTruck(trucks[3]);
        Shoot(game, nameof(EditView_Change));
        // Leaves without choosing, so the settings opened next are still those of trucks[2].
        game.PressBack();
        var settings = game.OpenRouteSettings(trucks[2]);
        Shoot(game, nameof(EditView_Setting));
        game.Tap(settings.btnPullout);
        Shoot(game, "EditView_Setting-closing");
    }

    void LargeCompany()
    {
        using var game = TestGame.LateGame();
        game.Game.camera.Zoom = game.Game.camera.MaxZoom;
        // Index 19 needs a late game with at least twenty trucks.
        game.OpenRoutes().SelectTruck(game.Game.trucks[19]);
        Shoot(game, "EditView-widest", settle: 1);
    }
}
