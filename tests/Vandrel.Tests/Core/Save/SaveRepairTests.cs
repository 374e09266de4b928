/*
 * Spoils a save that fits, starts a game on it and checks what the game then holds, whether the
 * spoiled text lies unchanged in a "savedata-" file, and whether the player sees the notice. The
 * good saves are built once and held as text, so the damage of one case cannot reach the next.
 * Change strikes the value at a path such as "truckData/0/dataID", PlayOn stores the text before
 * the game loads it, and SaveText.Write gives the outcome back for comparison. The last test uses
 * seeded random damage and then plays on.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Vandrel.Tests;

public sealed class SaveRepairTests
{
    /// <summary>
    /// Neither word is JSON, so neither can be mistaken for a value in a row. Gone makes Change
    /// remove the member or entry; Same says that the game should end up as if nothing had been
    /// damaged.
    /// </summary>
    const string Gone = "gone", Same = "same";

    /// <summary>
    /// Each entry has to be valid JSON by itself, because Change parses it before putting it in.
    /// They are odd in kind, sign or size: 99999999999999999999999, for one, is beyond a 64-bit
    /// integer.
    /// </summary>
    static readonly string[] OddValues =
    [
        "null", "-1", "0", "1", "5", "99", "2147483647", "1e30", "true", "false", "[]", "{}",
        "\"ATLANTIS\"", "\"9999-12-31T23:59:59+00:00\"", "99999999999999999999999", "-1e308",
    ];

    /// <summary>
    /// The game behind this text runs at first use. Rows that expect "lv" to be 6 rest on the level
    /// set here.
    /// </summary>
    static readonly Lazy<string> Played = new(() => SaveOf(TestGame.AfterTutorial(save => save.lv.Value = 6)));
    static readonly Lazy<string> Late = new(() => SaveOf(TestGame.LateGame()));

    /// <summary>
    /// A row gives the path to strike, the new value, the path to look at afterwards and the JSON
    /// expected there. The two paths may differ, since damage in one place can call for repair in
    /// another: with roadData gone, the first truck's currentStation must be null.
    /// </summary>
    [Theory]
    [InlineData("lv", "0", "lv", "1")]
    [InlineData("gold", "-5", "gold", "0")]
    [InlineData("cityUpgradeCount", "2147483647", "cityUpgradeCount", "0")]
    [InlineData("crate", "[3]", "crate", "[3,0]")]
    [InlineData("cloudOpen", Gone, "cloudOpen", "[true,false,false,false,false,false,false]")]
    [InlineData("hasTutorial", Gone, "lv", "6")]
    [InlineData("boosterShopData/1", "\"9999-12-31T23:00:00+00:00\"", "lv", "6")]
    [InlineData("cityData/1", Gone, "cityData/2/id", "103")]
    [InlineData("cityData/0/level", "40", "cityData/0/level", "8")]
    [InlineData("cityData/5/state", "17", "cityData/5/state", "0")]
    [InlineData("roadData/97", "null", "roadData/97/isOpen", "false")]
    [InlineData("truckData/0/dataID", "9", "roadData/0", """{"truckBirthID":0,"isOpen":true}""")]
    [InlineData("truckData", "[]", "truckData/0/dataID", "101")]
    [InlineData("truckData", "[]", "truckData/0/hasRoute", "true")]
    [InlineData("roadData", Gone, "truckData/0/currentStation", "null")]
    [InlineData("roadData", Gone, "truckData/1/state", "1")]
    [InlineData("truckData/3/currentStation", "\"BOSTON\"", "truckData/3/currentStation", "\"BUFFALO\"")]
    [InlineData("truckData/0/colorIndex", "11", "truckData/0/colorIndex", "10")]
    [InlineData("truckData/0/upgradeLv", "0", "truckData/0/upgradeLv", "1")]
    [InlineData("truckData/3/currentStation", "\"ATLANTIS\"", "truckData/3/currentStation", "\"BUFFALO\"")]
    [InlineData("truckData/1/pathStationName/1", "\"PITTSBURGH\"", "truckData/1/state", "0")]
    [InlineData("truckData/1/cargoModels/0/to", "\"ATLANTIS\"", "truckData/1/cargoModels", "[]")]
    [InlineData("truckData/1/cargoModels/0/rewardModels/0/index", "3", "truckData/1/cargoModels/0/rewardModels/0/index", "0")]
    [InlineData("levelMissionData/models/1", "null", "levelMissionData/models/2/listQuestModel/0/count", "0")]
    [InlineData("newDailyMissionData/city_id", "5", "newDailyMissionData/hasMission", "true")]
    [InlineData("newDailyMissionData/questModel/fid", "-1", "newDailyMissionData/hasMission", "true")]
    [InlineData("achievementData/model/0/quest", "null", "achievementData/model/0/quest/max", "5000")]
    [InlineData("guideQuestData/index", "70", "guideQuestData/hasMission", "false")]
    [InlineData("deliveryData/hasReward", "false", "deliveryData/hasReward", "true")]
    public void A_save_that_does_not_fit_is_repaired_and_kept_as_it_was(
        string member, string damage, string repaired, string expected)
    {
        var save = JsonNode.Parse(Played.Value)!;
        Change(save, member.Split('/'), damage);
        using var game = PlayOn(save.ToJsonString());

        // JsonNode hands out a JSON null as a C# null, which is turned back into the text "null"
        // that the rows use.
        Assert.Equal(expected, Find(JsonNode.Parse(SaveText.Write(game.Data))!, repaired.Split('/'))?.ToJsonString() ?? "null");
        // Assert.Single fails on no file as well as on two, so this also checks that the text is
        // kept exactly once.
        Assert.Equal(save.ToJsonString(), File.ReadAllText(Assert.Single(KeptFiles(game))));
        // A member that the save lacks is told of; what the repair makes fit, or an entry of a list that is gone, is not.
        Assert.Equal(damage == Gone && !char.IsAsciiDigit(member[^1]), game.IsOpen<Popup_SaveRescued>());
        // The repaired save must need no repair at the next start; another kept file would show
        // that it did.
        Assert.Single(KeptFiles(game.Relaunch()));
    }

    /// <summary>The game holds all that it would without the damage, and the damaged value as expected.</summary>
    [Theory]
    [InlineData("cash", "\"lots\"", "0")]
    [InlineData("gold", "99999999999999999999999", "0")]
    [InlineData("gold", "1e308", "0")]
    [InlineData("exp", "-1e308", "0")]
    [InlineData("hasTutorial", "\"no\"", "false")]
    [InlineData("crate/1", "\"x\"", "0")]
    [InlineData("boosterShopData/2", "[]", "\"0001-01-01T00:00:00\"")]
    [InlineData("cityData/4/level", "1e308", "0")]
    [InlineData("cityData/7", "\"city\"", Same)]
    [InlineData("cityData/9/productTime", "5", Same)]
    [InlineData("truckData/1/fuel", "\"full\"", "0")]
    [InlineData("truckData/2/colorIndex", "1e308", "0")]
    [InlineData("truckData/3/currentStation", "7", "\"BUFFALO\"")]
    [InlineData("truckData/1/cargoModels/0/rewardModels/0/count", "99999999999999999999999", "0")]
    [InlineData("levelMissionData/models/0/listQuestModel/0/count", "\"many\"", "0")]
    [InlineData("achievementData/model/0/step", "1e308", "0")]
    [InlineData("guideQuestData/index", "true", "0")]
    [InlineData("planeObjectData", "7", Same)]
    public void A_value_of_the_wrong_kind_or_beyond_its_range_costs_no_more_than_itself(
        string member, string damage, string expected)
    {
        // The measure is the undamaged save after a start of its own, not the stored text, so that
        // whatever a start changes by itself is on both sides of the comparison.
        var kept = JsonNode.Parse(SaveOf(PlayOn(Played.Value)))!;
        if (expected != Same) Change(kept, member.Split('/'), expected);
        var save = JsonNode.Parse(Played.Value)!;
        Change(save, member.Split('/'), damage);
        using var game = PlayOn(save.ToJsonString());

        // Both sides pass through JsonNode, so a different way of escaping the same text cannot
        // make them differ.
        Assert.Equal(kept.ToJsonString(), JsonNode.Parse(SaveText.Write(game.Data))!.ToJsonString());
        // The log writes paths in another form: "truckData/1/cargoModels/0/to" becomes
        // "truckData[1].cargoModels[0].to". The indexes go first, while their slashes still mark
        // them; the slashes left over become dots.
        var path = Regex.Replace(member, @"/(\d+)", "[$1]").Replace('/', '.');
        Assert.Contains(game.Logged, line => line.StartsWith($"Save repaired: {path} was "));
        Assert.Equal(save.ToJsonString(), File.ReadAllText(Assert.Single(KeptFiles(game))));
        // The notice is due in each of these rows, even for an entry of a list such as crate/1,
        // because a value that was there is lost.
        Assert.True(game.IsOpen<Popup_SaveRescued>());
    }

    /// <summary>
    /// Each pattern's first match in the save is replaced ("DEEP" by a nesting deeper than the reader's limit). The game keeps
    /// all that matters, and the repair names the value that was dropped, if one was, and so does the notice.
    /// </summary>
    [Theory]
    [InlineData("\"currentStation\":\"([A-Z .]+)\"", "\"currentStation\":\"$1\\ud800X\"", ".currentStation was '\"")]
    [InlineData("\"to\":\"([A-Z .]+)\"", "\"to\":\"$1\\udfff\"", ".to was '\"")]
    [InlineData("\"pathStationName\":\\[\"([A-Z .]+)\"", "\"pathStationName\":[\"$1\\ud800\"", ".pathStationName[0] was '\"")]
    [InlineData("}$", ",\"h\\ud800rn\":1}", "")]
    [InlineData("}$", ",\"horn\":\"\\udc00\",\"exp\":\"much\"}", "exp was '\"much\"'")]
    [InlineData("}$", ",\"cash\":12500,\"exp\":\"much\"}", "exp was '\"much\"'")]
    [InlineData("\"truckData\":\\[\\{", "\"truckData\":[{\"dataID\":\"x\",", "")]
    [InlineData("}$", ",\"horn\":DEEP}", "")]
    [InlineData("\"truckData\":\\[\\{", "\"truckData\":[{\"horn\":{\"loud\":DEEP},", "")]
    [InlineData("\"crate\":\\[\\d+", "\"crate\":[DEEP", "crate[0] was '[[[")]
    public void A_text_that_the_reader_stumbles_over_costs_no_more_than_the_value_it_stumbles_on(
        string pattern, string replacement, string named)
    {
        // Built here because an attribute takes only constants. The damage is done to the text
        // itself, as JsonNode.Parse by default refuses nesting deeper than 64 levels.
        var deep = new string('[', 100_000) + new string(']', 100_000);
        // The limit of one replacement exists only on a Regex instance, not on the static Replace.
        // "}$" finds the closing brace of the record, so what is put there comes after the members
        // already present and can repeat their names.
        var text = new Regex(pattern).Replace(Played.Value, replacement.Replace("DEEP", deep), 1);
        // A pattern that matches nothing returns the text as it was, and the row would then test
        // an undamaged save.
        Assert.NotEqual(Played.Value, text);
        using var game = PlayOn(text);

        Assert.Equal(Summary(JsonNode.Parse(Played.Value)!), Summary(JsonNode.Parse(SaveText.Write(game.Data))!));
        // The player is told of a value that is gone, not of a member that names no field.
        Assert.Equal(named.Length > 0, game.IsOpen<Popup_SaveRescued>());
        // The text is kept in each row, also where nothing was lost that the player should hear
        // of.
        Assert.Equal(text, File.ReadAllText(Assert.Single(KeptFiles(game))));
        var repairs = game.Logged.Where(line => line.StartsWith("Save repaired: ")).ToList();
        // An empty name asks nothing of the log. The joined repairs are only the message shown on
        // failure.
        Assert.True(named.Length == 0 || repairs.Exists(line => line.Contains(named)), string.Join('\n', repairs));

        // The level, the gold, the trucks with their kinds, and each city's state and level.
        static string Summary(JsonNode save) => string.Join(' ', save["lv"], save["gold"],
            string.Join(',', save["truckData"]!.AsArray().Select(truck => truck!["dataID"])),
            string.Join(',', save["cityData"]!.AsArray().Select(city => $"{city!["state"]}/{city["level"]}")));
    }

    [Fact]
    public void Of_two_trucks_with_one_identity_the_first_keeps_the_roads()
    {
        using var game = TestGame.AfterTutorial(save => save.truckData[5].birthID = save.truckData[0].birthID);
        // Six different identities among the trucks mean that the clash was settled by giving out
        // another one, not by dropping a truck.
        Assert.Equal(6, game.Data.truckData.DistinctBy(truck => truck.birthID).Count());
        // A road's record names its truck only by birthID, so a clash could tie the road to the
        // wrong one. Same compares the objects themselves, not their values.
        Assert.Same(game.Game.trucks[0], game.Road("AUGUSTA", "MONTPELIER").truck.Value);
        Assert.Contains(game.Logged, line => line.StartsWith("Save repaired: truck.birthID"));
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void Whatever_the_damage_the_game_starts_plays_on_and_keeps_the_text()
    {
        // The seed fixes the damage and the play that follows, so a failure can be run again from
        // the number in its message.
        for (var seed = 0; seed < 100; seed++)
        {
            // Seeds 0, 4, 8 and so on up to 96 strike the late game, which makes 25 of the 100.
            var text = Damage(seed % 4 == 0 ? Late.Value : Played.Value, new Random(seed));
            var failure = Record.Exception(() => PlayThrough(text, seed));
            Assert.True(failure is null, $"Seed {seed}: {failure}");
        }
    }

    static void PlayThrough(string text, int seed)
    {
        using var game = PlayOn(text);
        // A text counts as fitted if it is read, needs no repair and is written back letter for
        // letter. Only then may the game leave it without a kept copy; random damage can produce
        // such a text, for instance by replacing a character with itself.
        var fitted = SaveText.TryRead(text, out var read, out _)
            && SaveRepair.Run(read).Count == 0 && SaveText.Write(read) == text;
        Assert.True(fitted || KeptFiles(game).Any(file => File.ReadAllText(file) == text), "The text was not kept.");
        game.Skip(TimeSpan.FromDays(2));
        UserDataManager.Instance.AddBooster(0, 30);
        // The descriptions are thrown away: the point is that making them does not throw on the
        // quests that the repair left.
        foreach (var quest in game.Data.levelMissionData.Value!.models.SelectMany(it => it.listQuestModel))
            quest.GetDescription(null);
        new Monkey(game, seed).Play(steps: 100);
    }

    /// <summary>
    /// One text in ten is cut short, a fifth of the others get one printable character replaced,
    /// and the remaining 72 in 100 take up to twelve blows to their values. The same Random state
    /// gives the same damage.
    /// </summary>
    static string Damage(string text, Random random)
    {
        // The cut is always shorter than the text and may be empty.
        if (random.Next(10) == 0) return text[..random.Next(text.Length)];
        if (random.Next(5) == 0)
            return new StringBuilder(text) { [random.Next(text.Length)] = (char)random.Next(32, 127) }.ToString();
        var save = JsonNode.Parse(text)!;
        for (var blows = 0; blows < 12; blows++)
        {
            // Change works in place, so the copy must be taken before the blow for there to be
            // something to go back to.
            var before = save.DeepClone();
            Change(save, RandomPath(save, random), random.Next(4) == 0 ? Gone : OddValues[random.Next(OddValues.Length)]);
            // Most of the blows must leave the text readable, or the repairs would never be reached.
            using var app = new TestApp();
            // A blow that makes the text unreadable is undone alone; the earlier ones stay.
            if (!SaveText.TryRead(save.ToJsonString(), out _, out _)) save = before;
        }
        return save.ToJsonString();
    }

    /// <summary>
    /// Goes down from the node by random keys. Below the root it stops with a chance of one in
    /// twelve at each level, so whole lists and objects are struck as well as single values; the
    /// root itself does not stop early.
    /// </summary>
    static string[] RandomPath(JsonNode? node, Random random, int depth = 0)
    {
        // At the root a plain value is let through only one time in four, which turns more blows
        // towards the lists and objects. A null or a plain value has no keys and ends the path.
        string[] keys = node switch
        {
            JsonObject members =>
                [.. members.Where(it => depth > 0 || it.Value is not JsonValue || random.Next(4) == 0).Select(it => it.Key)],
            JsonArray items => [.. items.Select((_, i) => $"{i}")],
            _ => [],
        };
        if (keys.Length == 0 || (depth > 0 && random.Next(12) == 0)) return [];
        var key = keys[random.Next(keys.Length)];
        return [key, .. RandomPath(Find(node!, [key]), random, depth + 1)];
    }

    /// <summary>
    /// A key is an index under a list and a name elsewhere; an empty path gives the root. The last
    /// step may yield null despite the return type, but a null on the way there makes the next step
    /// throw.
    /// </summary>
    static JsonNode Find(JsonNode root, string[] path) =>
        path.Aggregate(root, (node, key) => (node is JsonArray ? node[int.Parse(key)] : node[key])!);

    /// <summary>
    /// Needs a path of at least one key, because a value is replaced or removed through its parent.
    /// </summary>
    static void Change(JsonNode root, string[] path, string json)
    {
        var (parent, key) = (Find(root, path[..^1]), path[^1]);
        // Removal moves the later entries down by one place. The damage "null" is different: it
        // leaves the entry or member there, holding a JSON null.
        if (parent is JsonArray items && json == Gone) items.RemoveAt(int.Parse(key));
        else if (parent is JsonArray) parent[int.Parse(key)] = JsonNode.Parse(json);
        else if (json == Gone) parent.AsObject().Remove(key);
        else parent[key] = JsonNode.Parse(json);
    }

    /// <summary>
    /// Takes the game over: the text is written first, then the game is disposed, so a caller must
    /// not go on using it.
    /// </summary>
    static string SaveOf(TestGame game)
    {
        using (game) return SaveText.Write(game.Data);
    }

    /// <summary>
    /// The text must be in the preferences before Play, which starts the game on it. The caller
    /// owns the game returned and disposes it.
    /// </summary>
    static TestGame PlayOn(string text)
    {
        var game = new TestGame();
        game.App.Preferences.SetString(UserDataManager.SaveKey, text);
        return game.Play();
    }

    static string[] KeptFiles(TestGame game) => Directory.GetFiles(game.Folder.Path, "savedata-*");
}
