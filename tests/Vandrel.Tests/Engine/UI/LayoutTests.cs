/*
 * Checks where widgets land on the screen, in pixels, and how labels fit their text. Each test
 * builds a small tree under a canvas and reads back the rectangles or sizes that layout gives.
 */
namespace Vandrel.Tests;

public class LayoutTests
{
    static Widget Block(float width, float height) => new Widget().Sized(width, height);

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. At 640 by 720 it is 0.5, so x is
    /// 640 - 5 - 50 = 585 and y is 720 - 5 - 25 = 690.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1170, 660, 100)]
    [InlineData(1920, 1080, 1755, 990, 150)]
    [InlineData(2560, 720, 2450, 660, 100)]
    [InlineData(640, 720, 585, 690, 50)]
    public void AnAnchoredWidgetKeepsItsCornerAndItsShapeInAnyWindow(int width, int height, float x, float y, float pixels)
    {
        using var app = new TestApp();
        var corner = Block(100, 50).At(Anchor.BottomRight, 10, 10);
        app.Root.Add(new Canvas(0).With(corner));

        app.Resize(width, height);

        Assert.Equal(new Rect(x, y, pixels, pixels / 2), corner.ScreenRect);
    }

    [Fact]
    public void PicturesThatFillALargeScreenAreRasterisedOnce()
    {
        using var game = new TestGame().Launch();
        game.Resize(3840, 2160);
        // Draws anew at each call, so the comparison below is between two frames.
        List<AtlasPage?> Pages() => [.. game.App.Ui.Draw().Batches.Select(batch => batch.Page)];

        Assert.Equal(Pages(), Pages());
    }

    [Fact]
    public void ARowSharesItsRoomAndClosesUpWhenAChildHides()
    {
        using var app = new TestApp();
        Widget first = Block(100, 20), narrow = Spacer(), wide = new Widget().Grows(3),
            badge = Block(10, 10).Floats(Anchor.TopRight, 5, -5);
        // Inside the padding 520 units remain. Less 100 for the first child and two gaps, 400 are
        // shared 1 to 3, so the wide one gets 300. The badge floats: it takes no room and hangs on
        // the row's outer corner.
        app.Root.Add(new Canvas(0).With(Row(gap: 10, first, narrow, wide, badge).Sized(540, 60).Pad(10).At(Anchor.TopLeft)));
        Assert.Equal(new Rect(10, 20, 100, 20), first.ScreenRect);
        Assert.Equal(new Rect(230, 10, 300, 40), wide.ScreenRect);
        Assert.Equal(new Rect(535, -5, 10, 10), badge.ScreenRect);

        first.Active = false;

        // The hidden child gives up its gap too: (520 - 10) / 4 = 127.5.
        Assert.Equal(new Rect(10, 10, 127.5f, 40), narrow.ScreenRect);
    }

    [Fact]
    public void TextWrapsShrinksAndOwnsUpWhenItStillDoesNotFit()
    {
        using var app = new TestApp();
        Label plain = Heading("MONTPELIER"), marked = Heading("MONT<color=#FF9200>PELIER");
        Label wrapped = Body("One two three four five six seven").Wide(120),
            shrunk = Heading("MONTPELIER").Wide(100), cut = Heading("MONTPELIER").Wide(40);
        app.Root.Add(new Canvas(0).With([.. new[] { plain, marked, wrapped, shrunk, cut }.Select(label => label.At(Anchor.TopLeft))]));

        // Colour tags must take no room in the measured text.
        Assert.Equal(plain.ScreenRect, marked.ScreenRect);
        Assert.True(plain.Size.X > 100);
        Assert.InRange(wrapped.Size.Y / wrapped.FontSize, 4, 6);
        // The heading is wider than 100, so it has to shrink to fit there; at 40 shrinking is not
        // enough, and the label says so.
        Assert.Equal([false, false, true], new[] { wrapped, shrunk, cut }.Select(label => label.Overflows));
        Assert.NotEmpty(app.App.Ui.Draw().Vertices);
    }
}
