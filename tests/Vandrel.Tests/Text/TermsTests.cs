using System.Globalization;
using System.Text;

namespace Vandrel.Tests.Text;

public class TermsTests
{
    static readonly string[][] Rows = ReadRows();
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
    public void EveryNamedTermHasAText()
    {
        var named = typeof(Terms).GetFields().Where(field => field.IsLiteral).ToList();

        Assert.NotEmpty(named);
        Assert.Empty(named.Where(field => !Texts.Contains((int)field.GetRawConstantValue()!)).Select(field => field.Name));
    }

    static string[][] ReadRows()
    {
        using var reader = new StreamReader(typeof(Terms).Assembly.GetManifestResourceStream("text/en.tsv")!);
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(line => line.Split('\t'))];
    }
}
