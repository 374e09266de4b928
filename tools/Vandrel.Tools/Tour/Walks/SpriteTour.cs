/*
 * Cuts the list of sprites into pages of 54 and shoots each on a canvas of its own, destroyed
 * before the next. With 100 sprites the second sheet holds 46.
 */
namespace Vandrel.Tools;

/// <summary>Every sprite with its name, a sheet at a time.</summary>
sealed class SpriteTour : Tour
{
    const int Columns = 9;
    const int Rows = 6;

    public override void Walk()
    {
        using var game = new TestApp();
        // Ordinal order does not depend on the machine's culture, so the sheets keep their
        // sequence.
        var names = Assets.List("sprites/").Order(StringComparer.Ordinal).Select(path => Path.GetFileNameWithoutExtension(path));
        foreach (var (index, page) in names.Chunk(Columns * Rows).Index())
        {
            var sheet = game.Root.Add(new Canvas(0).With(Sheet(page)));
            Shoot(game, $"{nameof(Sprites)}-{index + 1}");
            sheet.Destroy();
        }
    }

    static Box Sheet(string[] names) =>
        new Box(Palette.Navy, 0).Pad(6).With(Grid(Columns, gap: 4, [.. names.Select(Tile)]).At(Anchor.Center));

    /// <summary>
    /// Underscores become spaces to let a long name wrap within the tile.
    /// </summary>
    static Widget Tile(string name) =>
        new Box(Palette.Frost, 12)
            .With(Column(gap: 2, Icon(name, 74), Caption(name.Replace('_', ' '), 13).Colored(Palette.Ink).Wrapping()))
            .Sized(137, 114);
}
