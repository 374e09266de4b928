/*
 * Reads the help book the way a player does and makes sure that it teaches without touching
 * anything. One test leafs through all sixteen pages by arrows and markers, the other opens the
 * book at the pages that game screens point to. Company takes a snapshot that must be the same
 * before and after reading.
 */
namespace Vandrel.Tests;

public class HelpBookTests
{
    /// <summary>
    /// Asks for the instance at each use, so that no test holds on to the book of an earlier game.
    /// </summary>
    static Popup_GuideMain Book => Popup_GuideMain.Instance;

    [Fact]
    public void The_book_is_read_from_cover_to_cover_and_leaves_the_company_as_it_was()
    {
        using var game = TestGame.AfterTutorial();
        var before = Company(game);

        game.Tap(UIMain.Instance.buttonGuide);
        for (var page = 1; page <= 16; page++)
        {
            Assert.True(game.Sees($"{page} / 16"));
            // The first page has no way back and the last no way on.
            Assert.Equal((page > 1, page < 16), (Book.btnLeft.IsShown, Book.btnRight.IsShown));
            // The orange marker must be the current page's, and Single fails if a second one is
            // still lit.
            Assert.Same(Book.trsPages[page - 1], Book.trsPages.Single(marker => marker.Face.BorderColor == Palette.Orange));
            // What looks like a button in a picture must not act like one.
            Assert.Equal(Book.trsPages.Count + (page is 1 or 16 ? 2 : 3), game.Shown<Button>().Count(TakesClicks));
            if (page < 16) game.Tap(Book.btnRight);
        }
        // Goes from page 16 to 15, so the last page's lesson must be gone as well as the new one
        // there.
        game.Tap(Book.btnLeft);
        Assert.True(game.Sees(Terms.HelpRoutes) && !game.Sees(Terms.HelpRoads));
        // Markers count from 0, so this one leads to page 7.
        game.Tap(Book.trsPages[6]);
        Assert.True(game.Sees(Terms.HelpRestText));

        game.PressBack();
        Assert.Same(game.Game.worldMapState, game.Game.CurrentState);
        Assert.Equal(before, Company(game));
        game.Tap(UIMain.Instance.buttonGuide);
        // The book was closed at page 7 but has to open at its beginning again.
        Assert.True(game.Sees(Terms.HelpDeliveries));

        // Counts what a tap would really reach inside the book. The number expected above is one
        // lower on the first and last page, where one arrow is hidden.
        bool TakesClicks(Button button) => button.IsWithin(Book.contents) && game.CanTap(button);
    }

    [Fact]
    public void Each_screens_page_is_about_what_the_screen_needs_and_a_missing_page_gives_the_nearest()
    {
        using var game = TestGame.AfterTutorial();
        (int Page, int Lesson)[] pages =
        [
            (HelpPage.JobBoard, Terms.HelpJobBoard), (HelpPage.TruckIsFull, Terms.HelpWeight),
            (HelpPage.BoardIsFull, Terms.HelpFreeSlot), (HelpPage.CityUpgrade, Terms.HelpCities),
            (HelpPage.Pieces, Terms.HelpPieces), (HelpPage.NewTrucks, Terms.HelpNewTrucks),
            (HelpPage.TruckUpgrade, Terms.HelpFigures), (HelpPage.Factories, Terms.HelpFactories),
            (0, Terms.HelpDeliveries), (17, Terms.HelpRoads),
        ];

        // The last two entries lie outside the book: 0 must show page 1 and 17 must show page 16.
        // The page number goes into the message because the loop stops at the first failure.
        foreach (var (page, lesson) in pages)
        {
            Book.Show(page);
            Assert.True(game.Sees(lesson), $"page {page}");
            game.PressBack();
        }
    }

    /// <summary>
    /// A tuple compares by value, so two snapshots are equal when all four figures are.
    /// </summary>
    static (long, long, int, int) Company(TestGame game) =>
        (game.Gold, game.Cash, game.Game.trucks.Count, game.Game.cities.Sum(city => city.cargos.Count));
}
