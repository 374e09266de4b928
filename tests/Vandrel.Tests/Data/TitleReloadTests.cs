/*
 * Plays a reload of the game's tables from a fake spreadsheet in which one table answers with
 * status 500, and follows the player from the title scene to the map.
 */
namespace Vandrel.Tests.Data;

[Collection<ChangesTables>]
public class TitleReloadTests
{
    [Fact]
    public void TheTitleSceneCountsTheTablesNamesTheOneThatFailedAndLetsThePlayerIn()
    {
        using var spreadsheet = new FakeSpreadsheet();
        spreadsheet["baseData"][1][2] = "0.25";
        spreadsheet.Answers["truckData"] = Task.FromResult((500, ""));
        using var game = new TestGame(new TestSetup { IsDevelopment = true, Settings = spreadsheet.Settings }).Launch();

        game.Tap(Terms.Reload);
        // The downloads take real time, so the game's clock stands still meanwhile.
        SpinWait.SpinUntil(() =>
        {
            game.Frame(TimeSpan.Zero);
            return game.IsOpen<Popup_ReloadReport>();
        }, TimeSpan.FromSeconds(60));

        Assert.True(game.Sees("Data Reloading...28/29") && game.Sees("truckData: "));
        game.Tap(Terms.Continue);
        game.Tap(Terms.AcceptAndPlay);
        game.WaitForMap();
        // The sheet's row 1 is read back as record 0, so this value shows that the edited table
        // took effect although another one failed.
        Assert.Equal(0.25f, Datas.baseData[0].fuel_efficiency);
    }
}
