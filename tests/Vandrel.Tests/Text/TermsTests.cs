/*
 * Guards the text tables against the mistakes that would otherwise show up in play: missing or
 * doubled ids, broken format strings, and texts that take a different number of values than they
 * are given. The English rows are read once from the resources of the game's assembly and looked
 * up by id. The Korean rows, the constants in Terms and the ids in the data tables are then held
 * against them.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Vandrel.Tests.Text;

public class TermsTests
{
    /// <summary>
    /// Has to stand above Texts, because static fields are set in the order they are written.
    /// </summary>
    static readonly string[][] Rows = ReadRows("en");
    /// <summary>
    /// A lookup keeps rows that share an id, so that a test can name them, and gives an empty group
    /// for an unknown id where a dictionary would throw. Taking the last column lets a row of the
    /// wrong length get as far as the test that reports it.
    /// </summary>
    static readonly ILookup<int, string> Texts =
        Rows.ToLookup(row => int.Parse(row[0], CultureInfo.InvariantCulture), row => row[^1]);

    [Fact]
    public void EveryRowIsOneWellFormedTextUnderAnIdOfItsOwn()
    {
        Assert.Empty(Texts.Where(texts => texts.Count() > 1).Select(texts => texts.Key));
        Assert.All(Rows, row =>
        {
            Assert.Equal(2, row.Length);
            Assert.False(string.IsNullOrWhiteSpace(row[1]));
            // A stray brace would throw only when the text is first filled in, in the middle of play.
            CompositeFormat.Parse(row[1]);
        });
    }

    [Fact]
    public void KoreanHasEveryTermWithTheSamePlaceholders()
    {
        // Both sides are sorted, so the files may list their rows in different orders.
        Assert.Equal(Rows.Select(Outline).Order(), ReadRows("ko").Select(Outline).Order());

        // Reduces a row to its id and its different placeholders: id 12 with "{1} of {0}, {1}"
        // becomes "12{0}{1}". A translation may thus move or repeat a placeholder, but not drop,
        // add or reformat one.
        static string Outline(string[] row) =>
            row[0] + string.Concat(Regex.Matches(row[1], "{[^}]*}").Select(found => found.Value).Distinct().Order());
    }

    [Fact]
    public void EveryNamedTermHasAText()
    {
        var named = typeof(Terms).GetFields().Where(field => field.IsLiteral).ToList();

        // Without this the check below would pass on an empty list, for instance if the constants
        // became ordinary static fields.
        Assert.NotEmpty(named);
        Assert.Empty(named.Where(field => !Texts.Contains((int)field.GetRawConstantValue()!)).Select(field => field.Name));
    }

    [Fact]
    public void EveryTermInTheTablesHasATextThatTakesWhatItIsGiven()
    {
        // These texts are shown as they are, so a placeholder in one would never be filled. A
        // string_desc of 0 is left out, which makes it the one column here that may have no text.
        AssertTexts(placeholders: 0,
        [
            .. Datas.truckData.Select(row => row.name_id),
            .. Datas.cityData.Select(row => row.string_name),
            .. Datas.crate.SelectMany(row => new[] { row.title_string, row.des_string }),
            .. Datas.guideQuestData.SelectMany(row => new[] { row.string1, row.string2 }),
            .. Datas.achievementData.Select(row => row.string_name),
            .. Datas.coinShopData.Select(row => row.string_name),
            .. Datas.iAPData.Select(row => row.string_name),
            .. Datas.iAPData.Select(row => row.string_desc).Where(id => id != 0),
        ]);
        AssertTexts(placeholders: 1,
        [
            .. Datas.achievementData.Select(row => row.string_description),
            .. Datas.buffData.SelectMany(row => new[] { row.string_description, row.string_collect }),
        ]);
        // The number of values differs from quest to quest, so the rows are checked one at a time.
        // Level missions below are checked for having a text, not for its placeholders.
        Assert.All(Datas.questData, row => AssertTexts(PlaceholdersOf(row), [row.description]));
        Assert.All(Datas.levelMissionData, row => Assert.Single(Texts[row.description]));
    }

    // A quest's description is given its target, the mission's city if it has one, and its factor unless the icon shows that.
    static int PlaceholdersOf(QuestData quest)
    {
        // A "to_city" quest with the factor "city_id" comes to 1 + 1 + 1 = 3; a quest with neither
        // trait needs 1.
        var namesCity = quest.id.StartsWith("to_city") || quest.id.StartsWith("from_city");
        var namesFactor = quest.factor_type!.id is "reward_id" or "city_id";
        return 1 + (namesCity ? 1 : 0) + (namesFactor ? 1 : 0);
    }

    /// <summary>
    /// The count is the highest index plus one, so a text with just "{1}" counts as 2. Single fails
    /// for an id without a text as well as for a doubled one.
    /// </summary>
    static void AssertTexts(int placeholders, int[] ids) =>
        Assert.All(ids, id => Assert.Equal(placeholders, CompositeFormat.Parse(Assert.Single(Texts[id])).MinimumArgumentCount));

    static string[][] ReadRows(string language)
    {
        // The stream is null for a language without a table, and the reader then throws. The first
        // line is skipped as it holds no term.
        using var reader = new StreamReader(typeof(Terms).Assembly.GetManifestResourceStream($"text/{language}.tsv")!);
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(line => line.Split('\t'))];
    }
}
