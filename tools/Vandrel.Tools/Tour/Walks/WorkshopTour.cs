/*
 * Shoots the workshop in two games whose saves are prepared before play: a young one with a few
 * crates and pieces, and a late one whose factories BusyFactories puts into different states. The
 * upgrade windows come after the tabs in both.
 */
using static Vandrel.Model.CityModel;

namespace Vandrel.Tools;

/// <summary>The workshop's three tabs, early and late, and the two upgrade windows.</summary>
sealed class WorkshopTour : Tour
{
    public override void Walk()
    {
        WalkEarly();
        WalkLate();
    }

    void WalkEarly()
    {
        using var game = TestGame.AfterTutorial(save =>
            (save.crate[0].Value, save.truckPieces[0].Value, save.truckPieces[1].Value) = (2, 3, 2));
        Shoot(game.OpenWorkshop(CraftView.Type.Crates), nameof(CraftView));
        Shoot(game.OpenWorkshop(CraftView.Type.Pieces), $"{nameof(CraftView)}-pieces");
        Shoot(game.OpenWorkshop(CraftView.Type.Parts), $"{nameof(CraftView)}-locked");
        game.TapBack().OpenCityUpgrade("BUFFALO");
        Shoot(game, nameof(Popup_CityUpgrade));
    }

    void WalkLate()
    {
        using var game = TestGame.LateGame(BusyFactories);
        game.OpenWorkshop(CraftView.Type.Pieces).PieceCard(Datas.truckData[^1].id);
        Shoot(game, $"{nameof(CraftView)}-best-trucks");
        Shoot(game.OpenWorkshop(CraftView.Type.Parts), $"{nameof(CraftView)}-parts");
        // The city of the last production row, whose card stands for the end of the list and whose
        // station is reused for the upgrade window below.
        var last = game.Game.FindStation(Datas.partsProduction[^1].city)!;
        var card = game.FactoryCard(last.name);
        Shoot(game, $"{nameof(CraftView)}-last-factories");
        game.Tap(card.btnUpgrade);
        Shoot(game, nameof(Popup_PartsUpgrade));
        game.PressBack();
        // Confirms upgrades for as long as the button is shown. Its disappearance is the only way
        // out of the loop, and marks the state to shoot.
        Popup_CityUpgrade.Instance.Show(last);
        while (Popup_CityUpgrade.Instance.btnConfirm.IsShown) game.Tap(Popup_CityUpgrade.Instance.btnConfirm);
        Shoot(game, $"{nameof(Popup_CityUpgrade)}-top");
    }

    /// <summary>
    /// Pairs the production rows with the states in order; rows beyond the eighth keep what the
    /// save holds. A row with id 3 gets product level 8 and a time three minutes ahead. First
    /// throws if no city matches the row.
    /// </summary>
    static void BusyFactories(UserDataManager.UserData save)
    {
        State[] states =
        [
            State.Wait, State.Craft, State.Craft_Collect, State.Upgrade,
            State.Upgrade_Complete, State.Craft, State.Wait, State.Wait,
        ];
        foreach (var (row, state) in Datas.partsProduction.Zip(states))
        {
            var city = save.cityData.First(city => city.id.Value == row.city);
            (city.state.Value, city.productLevel.Value, city.productTime.Value) =
                (state, 2 + row.id * 2, Time.Now.AddMinutes(row.id));
        }
    }
}
