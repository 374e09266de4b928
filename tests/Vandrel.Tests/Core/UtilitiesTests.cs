/*
 * Pins the texts and colours that the Utilities helpers return, mainly around the values where the
 * format changes.
 */
namespace Vandrel.Tests;

public class UtilitiesTests
{
    /// <summary>
    /// The long form skips zero units, so 7209 seconds give 2h 9s; the short form shows the
    /// neighbouring unit, 2h 0m.
    /// </summary>
    [Theory]
    [InlineData(0, "--m --s", "0s")]
    [InlineData(0.4, "0s ", "0s")]
    [InlineData(-3, "", "-3s")]
    [InlineData(60, "1m ", "1m 0s")]
    [InlineData(7209, "2h 9s ", "2h 0m")]
    [InlineData(86407, "1d 7s ", "1d 0h")]
    [InlineData(93780, "1d 2h ", "1d 2h")]
    public void CountdownsShowTwoUnitsAtMost(double seconds, string longForm, string shortForm)
    {
        Assert.Equal(longForm, Utilities.GetTimeString(TimeSpan.FromSeconds(seconds)));
        Assert.Equal(shortForm, Utilities.GetTimeStringShort(TimeSpan.FromSeconds(seconds)));
    }

    /// <summary>
    /// Thousands are cut, not rounded: -2,500,999 gives -2,500K.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99,999")]
    [InlineData(100_000, "100K")]
    [InlineData(-2_500_999, "-2,500K")]
    public void LargeNumbersAreShortened(long value, string text) => Assert.Equal(text, Utilities.GetNumberKKK(value));

    /// <summary>
    /// Packed holds alpha, blue, green and red from the top byte down.
    /// </summary>
    [Theory]
    [InlineData("F90", 0xFF0099FF)]
    [InlineData("#FF990080", 0x800099FF)]
    [InlineData("orange", 0u)]
    public void ColoursAreReadFromHtml(string html, uint packed) =>
        Assert.Equal(packed, Utilities.GetColorByHtmlString(html).Packed);
}
