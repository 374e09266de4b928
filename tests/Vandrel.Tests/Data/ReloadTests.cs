/*
 * Reloads the shared rule tables from a loopback spreadsheet and checks which rows, failures, log
 * lines and callbacks result. A test first edits cells, settings or answers, then StartReload
 * builds the app and begins the reload, and PlayUntil runs frames until the expected progress is
 * reached. Answers held back in a TaskCompletionSource let a test choose the order of arrival.
 * Datas is static, so Dispose has to bring the built-in rows back for the tests that follow.
 */
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;

namespace Vandrel.Tests.Data;

[Collection<ChangesTables>]
public sealed class ReloadTests : IDisposable
{
    /// <summary>
    /// Copies the built-in tables when created, so it must exist before a reload starts; Dispose
    /// restores that copy.
    /// </summary>
    readonly FakeSpreadsheet spreadsheet = new();
    /// <summary>
    /// Moves only when a test advances it, so the 15 second limit is reached on demand and without
    /// real waiting.
    /// </summary>
    readonly FakeTimeProvider clock = new();
    readonly List<string> log = [];
    readonly TempFolder folder = new();
    App? app;
    int callbacks;

    public void Dispose()
    {
        // The app goes first, so it is no longer running when the rows are put back and its data
        // folder is removed.
        app?.Dispose();
        spreadsheet.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void EditedCellsReplaceTheRowsAndEachReloadCallsBackOnce()
    {
        spreadsheet["truckData"][1][13] = "0, 7, 8";
        // The grid has a header and 100 rows; taking 98 from index 3 leaves the header and two. A
        // changed row count is logged, yet the sheet is accepted.
        spreadsheet["roadCostData"].RemoveRange(3, 98);
        spreadsheet["luckyBoxData"][1][2] = "19/8/2";
        spreadsheet["baseData"][1][2] = "0.25";
        spreadsheet.Settings["Tables:Worksheets:baseData"] = "od6";
        // FeedOf builds its text at once, so it has to follow the edit to baseData. The 404 under
        // the old name proves that the configured name od6 is the one requested.
        spreadsheet.Answers["od6"] = Task.FromResult((200, spreadsheet.FeedOf("baseData")));
        spreadsheet.Answers["baseData"] = Task.FromResult((404, ""));

        StartReload();
        PlayUntil(() => callbacks == 1);

        Assert.Equal((29, 29), (Datas.countLoaded, Datas.countLoadedMax));
        Assert.Equal([0, 7, 8], Datas.truckData[0].gold);
        Assert.Equal(0.25f, Datas.baseData[0].fuel_efficiency);
        Assert.Equal(2, Datas.roadCostData.Length);
        Assert.Single(log, "Row mismatch, loaded data contains 2 rows wheras the compiled code expects 100 rows");
        Assert.Single(log, "Wrong format for DateTime cell 'columns[2]'");

        // Adding 10 tells the two callbacks apart: 11 means that each ran once and the first was
        // not called again.
        Datas.Reload(() => callbacks += 10);
        Assert.Equal(0, Datas.countLoaded);
        PlayUntil(() => Datas.countLoaded == 29);
        Assert.Equal(11, callbacks);
    }

    [Fact]
    public void ReferencesLeadToTheRowsTheReloadEndsWith()
    {
        // The purchases name a product that only the last download brings, and the event packs never arrive.
        var products = new TaskCompletionSource<(int, string)>();
        spreadsheet["marketList"].Add(["cash_007", "Vault", "a", "b", "c", "d", "e"]);
        spreadsheet["iAPData"][1][1] = "marketList.cash_007";
        spreadsheet.Answers["marketList"] = products.Task;
        spreadsheet.Answers["eventPackData"] = Task.FromResult((500, ""));

        StartReload();
        // Everything but marketList has been answered, including the failed eventPackData, and the
        // callback must still wait.
        PlayUntil(() => Answered == 28);
        Assert.Equal(0, callbacks);
        products.SetResult((200, spreadsheet.FeedOf("marketList")));
        PlayUntil(() => callbacks == 1);

        Assert.Equal("Vault", Datas.iAPData.cash_4.iap_id.nAME);
        Assert.Same(Datas.marketList.cash_006, Datas.iAPData.cash_6.iap_id);
        // eventPackData kept its built-in rows, yet their reference must lead to the newly loaded
        // product and not to the replaced one.
        Assert.Same(Datas.marketList.beginner_001, Datas.eventPackData[0].iap_id);
    }

    [Fact]
    public void AFailedSheetKeepsAllItsRowsAndIsNamedWithTheReason()
    {
        spreadsheet.Answers["baseData"] = Task.FromResult((503, ""));
        spreadsheet.Answers["cityData"] = Task.FromResult((200, "<html>Sign in</html>"));
        spreadsheet.Answers["crate"] = LoopbackServer.Silence;
        // A valid edit in a sheet that also has a bad row 200. Since a sheet is taken whole or not
        // at all, the old 103 must survive.
        spreadsheet["levelData"][1][1] = "1";
        spreadsheet["levelData"][200][4] = "weekly";
        spreadsheet["luckyBoxData"][24][1] = "2000/13/1";
        // Blanking a header label drops its column, which leaves 20 cells of 21.
        spreadsheet["truckData"][0][20] = "";
        spreadsheet["buffData"][1][1] = "7";

        StartReload();
        // Only crate is still silent; advancing the clock by 15 seconds then turns it into the
        // sixth failure.
        PlayUntil(() => Answered == 28);
        Assert.Equal(0, callbacks);
        clock.Advance(TimeSpan.FromSeconds(15));
        PlayUntil(() => callbacks == 1);

        Assert.Equal(
            [
                "baseData: the server answered 503",
                "cityData: the answer is not a cells feed",
                "crate: no answer within 15 seconds",
                "levelData: row 200: \"weekly\" is no member of LevelData.eUnlock",
                "luckyBoxData: row 24: \"2000/13/1\" is not a date",
                "truckData: row 1: 20 cells where 21 are needed",
            ],
            Datas.Failures.Select(failure => failure.ToString()).Order());
        Assert.All(Datas.Failures, each => Assert.Contains($"The sheet {each.Sheet} keeps its rows: {each.Reason}", log));
        // 29 sheets less the six failures.
        Assert.Equal(23, Datas.countLoaded);
        Assert.Equal((300, 103), (Datas.levelData.Length, Datas.levelData[0].request_xp));
        Assert.Equal(7, Datas.buffData.xp.string_description);
    }

    [Fact]
    public void ABoosterRewardMustNameOneOfTheFourBoosterSlots()
    {
        // A fifth buffData row is accepted as data, but it is no booster slot, so a reward that
        // names turbo is refused.
        spreadsheet["buffData"].Add(["turbo", "41105", "41135"]);
        spreadsheet["randomBox"][5][5] = "0,0,crate2,parts1,parts2,parts3,parts4,speed,gold,turbo";
        (spreadsheet["newDailyMission"][2][4], spreadsheet["newDailyMission"][2][5]) = ("booster", "Speed");
        (spreadsheet["days5EventData"][1][3], spreadsheet["days5EventData"][1][4]) = ("gold,booster,cash,booster", "0,gas,0,xp");

        StartReload();
        PlayUntil(() => callbacks == 1);

        // Speed fails because keys are case-sensitive. In days5EventData only the entries paired
        // with booster are held to booster names, so gas and xp pass and the 0 beside gold does no
        // harm.
        Assert.Equal(
            ["newDailyMission: row 2: \"Speed\" names no booster", "randomBox: row 5: \"turbo\" names no booster"],
            Datas.Failures.Select(failure => failure.ToString()).Order());
        Assert.Equal(("gas", "crate2"), (Datas.randomBox.random_box5.type_index[^1], Datas.newDailyMission[1].reward_id));
        Assert.Equal(["0", "gas", "0", "xp"], Datas.days5EventData[0].type_index);
        Assert.Equal(5, Datas.buffData.Length);
    }

    [Theory]
    [InlineData("buffData randomBox newDailyMission days5EventData", true)]
    [InlineData("days5EventData newDailyMission randomBox buffData", true)]
    [InlineData("newDailyMission buffData days5EventData randomBox", true)]
    [InlineData("buffData days5EventData newDailyMission randomBox", false)]
    [InlineData("randomBox days5EventData newDailyMission buffData", false)]
    public void RewardKeysAreCheckedAgainstTheTablesTheReloadEndsWithInWhateverOrderTheyCame(string order, bool boxesCome)
    {
        // The booster "speed" is renamed "turbo". The boxes follow if they come; one daily mission does not.
        spreadsheet["buffData"][3][0] = "turbo";
        foreach (var box in spreadsheet["randomBox"].Skip(1)) box[5] = box[5].Replace("speed", "turbo");
        (spreadsheet["newDailyMission"][2][4], spreadsheet["newDailyMission"][2][5]) = ("booster", "speed");
        (spreadsheet["days5EventData"][1][3], spreadsheet["days5EventData"][1][4]) = ("gold,booster,cash,booster", "0,turbo,0,xp");
        (spreadsheet["guideQuestData"][2][6], spreadsheet["guideQuestData"][2][7]) = ("random_box", "");
        // These four answers are held back and released one by one in the order given.
        var held = order.Split(' ').ToDictionary(sheet => sheet, _ => new TaskCompletionSource<(int, string)>());
        foreach (var (sheet, answer) in held) spreadsheet.Answers[sheet] = answer.Task;

        StartReload();
        PlayUntil(() => Answered == 29 - held.Count);
        foreach (var (sheet, answer) in held)
        {
            answer.SetResult(sheet == "randomBox" && !boxesCome ? (500, "") : (200, spreadsheet.FeedOf(sheet)));
            var taken = Answered + 1;
            // Waiting for each answer to be counted fixes the order of arrival. A sheet refused
            // afterwards moves from loaded to failed, so the sum still grows by one per answer.
            PlayUntil(() => Answered == taken);
        }

        Assert.Equal(1, callbacks);
        // Without the new boxes, the built-in ones still name speed, so the renamed buffData is
        // refused, and days5EventData, which names turbo, falls with it. The daily mission and the
        // guide quest fail in both outcomes.
        Assert.Equal(
            boxesCome
                ? ["guideQuestData: row 2: \"\" names no random box", "newDailyMission: row 2: \"speed\" names no booster"]
                :
                [
                    "buffData: randomBox row 1: \"speed\" names no booster",
                    "days5EventData: row 1: \"turbo\" names no booster",
                    "guideQuestData: row 2: \"\" names no random box",
                    "newDailyMission: row 2: \"speed\" names no booster",
                    "randomBox: the server answered 500",
                ],
            Datas.Failures.Select(failure => failure.ToString()).Order());
        Assert.Equal(29 - Datas.Failures.Count, Datas.countLoaded);
        var booster = boxesCome ? "turbo" : "speed";
        // The speed getter goes by the row's place, so it still finds the row after its key has
        // become turbo.
        Assert.Equal(booster, Datas.buffData.speed.id);
        Assert.Equal(booster, Datas.randomBox.random_box1.type_index[7]);
        Assert.Equal(boxesCome ? ["0", "turbo", "0", "xp"] : ["0", "crate2", "0", "crate2", "0"], Datas.days5EventData[0].type_index);
        Assert.Equal(("crate", "gold"), (Datas.newDailyMission[1].reward_type.id, Datas.guideQuestData[1].reward_type.id));
    }

    [Fact]
    public void WithoutAnAddressTheReloadEndsAtOnce()
    {
        spreadsheet.Settings.Clear();

        // No frame is played here: with no address, the callback must already have run when Reload
        // returns.
        StartReload();

        Assert.False(Datas.HasReloadAddress);
        Assert.Equal((1, 0), (callbacks, Datas.countLoaded));
    }

    /// <summary>
    /// The configuration copies the settings when it is built, so a test must change them before
    /// this call.
    /// </summary>
    void StartReload()
    {
        app = new App(new AppOptions
        {
            DataDir = folder.Path,
            Log = (_, line) => log.Add(line),
            Clock = clock,
            Settings = new ConfigurationBuilder().AddInMemoryCollection(spreadsheet.Settings).Build(),
        });
        Datas.Reload(() => callbacks++);
    }

    /// <summary>The sheets whose answer has come, whether they were taken or not.</summary>
    static int Answered => Datas.countLoaded + Datas.Failures.Count;

    /// <summary>
    /// Plays a frame before each check, since progress is made in frames. The 30 seconds are real
    /// time, not the fake clock's, and running out of them fails the test.
    /// </summary>
    void PlayUntil(Func<bool> reached) => Assert.True(SpinWait.SpinUntil(() => { app!.Frame(); return reached(); }, 30_000));
}
