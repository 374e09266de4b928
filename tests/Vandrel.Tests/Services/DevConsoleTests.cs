/*
 * Drives the developer console through its labelled actions and checks their effect on the running
 * game. A release setup has no console, so all tests but the first pass Development when they
 * start the game. UseConsole runs one action by its label and returns the game, which lets calls
 * be chained. Several actions are switches, so earlier uses decide what the next one does.
 */
namespace Vandrel.Tests;

public class DevConsoleTests
{
    static TestSetup Development => new() { IsDevelopment = true };

    [Fact]
    public void AReleaseBuildHasNoConsole()
    {
        using var game = TestGame.AfterTutorial();
        game.Press(Key.Console);
        Assert.Null(DevConsole.Existing);
    }

    [Fact]
    public void ResourcesAreAddedAndRemoved()
    {
        using var game = TestGame.AfterTutorial(setup: Development);
        var data = game.Data;
        // A local function, so that each call reads the amounts anew; [^1] takes the last entry of
        // each list.
        long[] Held() =>
        [
            game.Cash, game.Gold, data.cityMaterials[^1].Value, data.truckParts[^1].Value, data.crate[^1].Value,
            data.truckPieces[^1].Value,
        ];

        // Runs each action whose label starts with "Add ", so a new one of that name can change
        // the totals below.
        foreach (var (label, _) in DevConsoleActions.All.Where(action => action.Label.StartsWith("Add "))) game.UseConsole(label);
        Assert.Equal([100_110, 10_020_000, 100, 100, 100, 5], Held());
        Assert.Equal(Datas.levelData[1].request_xp / 2, data.exp.Value);

        game.UseConsole("Remove All Resource");
        Assert.Equal(new long[6], Held());
    }

    [Fact]
    public void EveryKindOfMissionCanBeCleared()
    {
        using var game = TestGame.LateGame(setup: Development);
        game.UseConsole("Level Mission Clear").UseConsole("New Daily Mission Clear").UseConsole("Achevement Clear");
        game.UseConsole("Guide Quest Clear");

        Assert.True(LevelMissionManager.Instance.model.isSuccess.Value);
        Assert.True(NewDailyMissionManager.Instance.hasReward.Value);
        Assert.All(AchievementManager.Instance.model.model, cell => Assert.True(cell.CanClaim));
        Assert.True(GuideQuestManager.Instance.model.isSuccess.Value);

        // Collecting after this leaves no further quest, whereas the single clear above only
        // completes the current one.
        game.UseConsole("Guide Quest All Clear").Tap(UIGuideQuest.Instance.btnCollect);
        Assert.False(GuideQuestManager.Instance.model.hasMission.Value);
    }

    [Fact]
    public void CargoIsRefreshedOnlyOnTheJobBoard()
    {
        using var game = TestGame.AfterTutorial(setup: Development).OpenJobBoard("BUFFALO");
        var board = game.City("BUFFALO").cargos;
        var offers = board.ToList();
        game.UseConsole("Refresh Cargo");
        Assert.Empty(board.Intersect(offers));

        offers = [.. board];
        game.PressBack();
        game.UseConsole("Refresh Cargo");
        // Away from the board the same action must leave the offers and their order alone.
        Assert.Equal(offers, board);
    }

    [Fact]
    public void VariablesActWhenTheyChange()
    {
        using var game = TestGame.AfterTutorial(setup: Development).WaitForVideo();
        var (level, daily) = (LevelMissionManager.Instance.model, NewDailyMissionManager.Instance);
        var plane = TouchObjectManager_Plane.Instance.model;
        // Starts above zero, so the drop to zero after the first flip can be seen.
        plane.cashCount.Value = 9;
        void FlipAll()
        {
            foreach (var label in (string[])["Level Mission", "New Daily Mission", "AD Loading", "Map Tree", "Plane Cash Only"])
                game.UseConsole(label);
        }
        (bool, bool, bool, bool) State() =>
            (level.hasMission.Value, daily.hasReward.Value, AdManager.Instance.IsLoadedReward.Value, WorldMap.Instance.trsFoliage.Active);

        FlipAll();
        Assert.Equal((true, false, false, true), State());
        Assert.Equal(0, plane.cashCount.Value);
        FlipAll();
        // The second flip turns each of the four values round, so they follow the switches both
        // ways.
        Assert.Equal((false, true, true, false), State());

        game.Press(Key.Console);
        game.Tap("+10");
        Assert.Equal(11, game.Data.lv.Value);
        // Levels outside the table are clamped: -3 becomes 1 and 9999 becomes the number of
        // levels.
        foreach (var (asked, given) in ((int, int)[])[(-3, 1), (9999, Datas.levelData.Length)])
        {
            DevConsoleVariables.userLv.Value = asked;
            Assert.Equal(given, game.Data.lv.Value);
        }
    }

    [Fact]
    public void TheLanguageChangesOnScreenForThisRunOnly()
    {
        using var game = TestGame.AfterTutorial(setup: Development).OpenSettings().UseConsole("Change Language");
        // Where Korean is unavailable in this style the title is expected in English, so the test
        // holds either way.
        var title = Localization.IsAvailable(Localization.Korean, TextStyles.Bold) ? "설정" : "SETTINGS";
        Assert.True(game.Sees(title));
        Assert.True(game.UseConsole("Change Language").Sees("SETTINGS"));

        // A release build has no switch to come back with.
        Assert.True(game.UseConsole("Change Language").Relaunch().OpenSettings().Sees("SETTINGS"));
        // Set in the saved data rather than by the console, the choice does survive a relaunch.
        game.Data.optionLanguage.Value = 1;
        Assert.True(game.Relaunch().OpenSettings().Sees(title));
    }
}
