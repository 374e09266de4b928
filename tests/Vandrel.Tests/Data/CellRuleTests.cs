/*
 * Fixes how spreadsheet text becomes typed values, from single cells to whole worksheets and the
 * service's answers. The cell tests hand text and a target type to one shared CellReader, directly
 * or through the Read helper, while the last two call Worksheet and CellsFeed. Bad text has two
 * outcomes that must stay apart: some becomes a default such as 0 or null, and some raises
 * FormatException.
 */
using System.Globalization;

namespace Vandrel.Tests.Data;

public class CellRuleTests
{
    static readonly CellReader reader = new(Datas.Sheets, downloaded: false);

    /// <summary>
    /// The expected value's own type picks the rule, so 3000000000 overflows an int to 0 but fits a
    /// long. Number lists keep a place for blank or bad items, while the enum list drops its blank
    /// one.
    /// </summary>
    [Theory]
    [InlineData(" -12 ", -12)]
    [InlineData("1.5", 0)]
    [InlineData("3000000000", 0)]
    [InlineData("3000000000", 3000000000L)]
    [InlineData("x", 0f)]
    [InlineData(" 1 ", true)]
    [InlineData(" TRUE ", true)]
    [InlineData("yes", false)]
    [InlineData("a\\nb\\r\\\"c\\\"\r", "a\nb\n\"c\"\n")]
    [InlineData(" 75 ,\t2 5\n", new[] { 75, 25 })]
    [InlineData("1,,x,2", new[] { 1, 0, 0, 2 })]
    [InlineData(" ", new int[0])]
    [InlineData(" 0, crate 2", new[] { "0", "crate2" })]
    [InlineData(" Gold ", RewardData.eType.gold)]
    [InlineData("3", RewardData.eType.exp)]
    [InlineData("free cash, ,Daily", new[] { LevelData.eUnlock.freeCash, LevelData.eUnlock.daily })]
    [InlineData("", new LevelData.eUnlock[0])]
    public void ACellIsReadByTheTypeOfItsField(string cell, object expected) =>
        Assert.Equal(expected, reader.Read(expected.GetType(), cell, 0));

    [Fact]
    public void NumbersDoNotFollowThePlayersCulture()
    {
        var own = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so its separators can be changed only on a clone.
        var german = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (german.NumberFormat.NumberDecimalSeparator, german.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = german;
        var read = Read<float>("0.8");
        // Put back before the assert, so that a wrong number does not leave the thread with the
        // changed culture.
        CultureInfo.CurrentCulture = own;

        Assert.Equal(0.8f, read);
    }

    [Fact]
    public void AReferenceIsTheKeyAfterTheLastFullStop()
    {
        Assert.Same(Datas.rewardData.cash, Read<RewardData>("Datas.rewardData.cash"));
        // A lone reference keeps its leading space and finds no row, while list items lose theirs.
        Assert.Null(Read<RewardData>(" cash"));
        Assert.Equal(["cash", null, "gold"], Read<RewardData?[]>("rewardData.cash,coal, gold").Select(row => row?.id));
        Assert.Null(Assert.Single(Read<RewardData?[]>("")));
    }

    /// <summary>
    /// 19/8/2 lacks a full year and 2019/8/2/7 has four parts, so both give the default date, not
    /// an error.
    /// </summary>
    [Theory]
    [InlineData("2019/8/2", "2019-08-02T00:00:00")]
    [InlineData("2/8/2019", "2019-08-02T00:00:00")]
    [InlineData("2/8/2019/7/30/5", "2019-08-02T07:30:05")]
    [InlineData("19/8/2", "0001-01-01T00:00:00")]
    [InlineData("2019/8/2/7", "0001-01-01T00:00:00")]
    [InlineData(" ", "0001-01-01T00:00:00")]
    public void ADateHasItsYearFirstOrThird(string cell, string expected) =>
        Assert.Equal(expected, Read<DateTime>(cell).ToString("s"));

    /// <summary>
    /// A single kind keeps its inner space and takes one name only. A date with the right number of
    /// parts is refused when a part is not a number or does not exist in the calendar.
    /// </summary>
    [Theory]
    [InlineData(typeof(RewardData.eType), "")]
    [InlineData(typeof(RewardData.eType), "random box")]
    [InlineData(typeof(RewardData.eType), "gold,cash")]
    [InlineData(typeof(LevelData.eUnlock[]), "daily,weekly")]
    [InlineData(typeof(DateTime), "2019/Aug/2")]
    [InlineData(typeof(DateTime), "2019/2/30")]
    [InlineData(typeof(DateTime), "2019/2/99999999999")]
    public void UnknownMembersAndImpossibleDatesAreRefused(Type type, string cell) =>
        Assert.Throws<FormatException>(() => reader.Read(type, cell, 0));

    [Fact]
    public void CommentsAndUnheadedRowsAndColumnsAreDropped()
    {
        // The columns headed //why and blank go, as do the row without an id and those starting
        // with //. The row 3// stays, because its slashes come later, and is padded to two cells.
        var sheet = Worksheet.FromTsv("// notes\nid\t//why\t\tname\r\n1\ta\tb\tone\n\tx\tx\tx\n//2\tx\tx\tx\n3//\n");

        Assert.Equal(["id", "name"], sheet.Labels);
        Assert.Equal([["1", "one"], ["3//", ""]], sheet.Rows);
    }

    [Theory]
    [InlineData("<html>Sign in</html>")]
    [InlineData("""{"feed":{}}""")]
    [InlineData("""{"feed":{"entry":7}}""")]
    [InlineData("""{"feed":{"entry":[]}}""")]
    [InlineData("""{"feed":{"entry":[{"title":{"$t":"A1"}}]}}""")]
    [InlineData("""{"feed":{"entry":[{"title":{"$t":"A0"},"content":{"$t":"id"}}]}}""")]
    [InlineData("""{"feed":{"entry":[{"title":{"$t":"A2"},"content":{"$t":"id"}}]}}""")]
    [InlineData("""{"feed":{"entry":[{"title":{"$t":"DA1"},"content":{"$t":"id"}}]}}""")]
    public void AnAnswerThatIsNoWorksheetIsRefused(string answer) =>
        Assert.Throws<FormatException>(() => CellsFeed.Parse(answer));

    static T Read<T>(string cell) => (T)reader.Read(typeof(T), cell, 0)!;
}
