/*
 * Checks the city upgrade window: what an upgrade changes, when it is refused and where it ends.
 * The tests set gold or a city level in the save, press the confirm button, and read the result
 * from the city, the sounds, the reports and the gold left.
 */
namespace Vandrel.Tests.UI;

public class CityUpgradeTests
{
    [Fact]
    public void The_board_and_the_city_grow_with_each_upgrade_until_the_gold_runs_out()
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 7000);
        var (city, window) = (game.City("BUFFALO"), game.OpenCityUpgrade("BUFFALO"));
        var village = city.Node.GetInTree<MeshRenderer>().First().Mesh;

        // Two upgrades use up all 7000 gold, so the third click is refused with a sound.
        for (var clicks = 0; clicks < 3; clicks++) game.Tap(window.btnConfirm);

        Assert.Equal(Sfx.Require, game.Sounds.Played[^1]);
        Assert.Equal(20, city.cargos.Count);
        Assert.NotSame(village, city.Node.GetInTree<MeshRenderer>().First().Mesh);
        Assert.Equal("UpgradeCity level=1 city=BUFFALO city_level=3 purchaseType=coin", $"{game.Sent("UpgradeCity")[^1]}");
        game.Tap(window.btnTooltip);
        Assert.Equal(8, Popup_GuideMain.Instance.index.Value);
        game.PressBack();
        game.PressBack();
        Assert.True(game.IsOpen<UICityMenu>());
        // The saved level counts from 0, so 2 here is the city_level=3 of the report.
        Assert.Equal((0, 2), (game.Relaunch().Gold, game.City("BUFFALO").model.level.Value));
    }

    [Fact]
    public void The_last_level_ends_the_offer_for_that_city_only()
    {
        using var game = TestGame.AfterTutorial(save =>
        {
            save.gold.Value = 10_000_000;
            save.cityData[Datas.cityData.FindIndex(city => city.name == "BUFFALO")].level.Value = 7;
        });
        var button = game.OpenCityUpgrade("BUFFALO").btnConfirm;

        game.Tap(button);
        // A raw click at the same place, as the button may no longer accept a Tap; the gold shows
        // that just one upgrade was paid.
        game.Click(button.ScreenRect.Center);

        Assert.Equal((10_000_000 - Datas.joblistExpansion[8].gold, true), (game.Gold, game.Sees(Terms.BoardAtTop)));
        game.PressBack();
        game.TapBack().OpenCityUpgrade("BOSTON");
        Assert.Equal((true, 2000), (button.IsShown, button.Price));
    }
}
