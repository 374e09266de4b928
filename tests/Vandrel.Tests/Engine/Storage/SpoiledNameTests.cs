/*
 * Checks that a name with spoiled characters is matched to the one field that it can spell, and
 * gives null when it is intact, fits none or leaves a choice.
 */
namespace Vandrel.Tests;

public sealed class SpoiledNameTests
{
    const char X = PreferencesText.Spoiled;

    static readonly string[] Fields = ["gold", "lv", "exp", "truckData", "truckParts", "savedata", "GDPR"];

    /// <summary>
    /// A mark may stand for no letter at all, as in "go~ld". Five marks after "truck" could hide
    /// Data or Parts, so the answer is null.
    /// </summary>
    [Theory]
    [InlineData("go~ld", "gold")]
    [InlineData("truckDat~", "truckData")]
    [InlineData("l~", "lv")]
    [InlineData("~~p", "exp")]
    [InlineData("savedat~", "savedata")]
    [InlineData("G~PR", "GDPR")]
    [InlineData("truck~", null)]
    [InlineData("truck~~~~~", null)]
    [InlineData("gold", null)]
    [InlineData("~", null)]
    [InlineData("cash~", null)]
    public void ASpoiledNameIsTheOneFieldThatItCanSpell(string name, string? field) =>
        // A lone half does not survive the test's own data, so ~ stands for it there.
        Assert.Equal(field, SpoiledName.Match(name.Replace('~', X), Fields));

    [Fact]
    public void APairIsNoSpoil()
    {
        // The emoji is a high and a low half in order; only a half without its partner is spoil.
        Assert.False(SpoiledName.IsSpoiled("gold😀"));
        Assert.True(SpoiledName.IsSpoiled($"g{X}"));
        Assert.True(SpoiledName.IsSpoiled("g\uD800"));
    }
}
