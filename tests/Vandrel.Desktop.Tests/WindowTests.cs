namespace Vandrel.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    static readonly Vector2 Middle = Display.ReferenceSize / 2;

    readonly Computer computer = new Computer().WithScreen();

    public void Dispose() => computer.Dispose();

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASignalSavesAndExitsCleanly(string signal)
    {
        var game = computer.LaunchAfterTutorial();
        var before = File.ReadAllText(computer.DataFile(Preferences.FileName));
        game.Process.Signal(signal);
        game.AssertEndsCleanly();
        Assert.NotEqual(before, File.ReadAllText(computer.DataFile(Preferences.FileName)));
    }

    [Fact]
    public void TheWheelZoomsADragPansAndEscapeOnTheMapMinimises()
    {
        var game = computer.LaunchAfterTutorial();
        AssertMovesTheMap(game, () => game.Drag(Middle, Middle - new Vector2(300, 0)));
        AssertMovesTheMap(game, () => game.Wheel(Middle, 5));

        game.Hit("Escape");
        game.WaitForLog("Paused.");
        game.Restore();
        game.WaitForLog("Resumed.");
        game.CloseCleanly();
    }

    [Fact]
    public void APressHeldAsTheWindowIsMinimisedEndsThereAndTheNextClickActs() =>
        LoseAPressToTheMinimisedWindowAndOpenTheFleet(computer.LaunchAfterTutorial());

    /// <summary>
    /// Holds a drag on the map while Escape minimises the window, lets go there, comes back and clicks the fleet's button,
    /// which must open its screen at once.
    /// </summary>
    internal static void LoseAPressToTheMinimisedWindowAndOpenTheFleet(RunningGame game)
    {
        var fleet = Rehearsal.MapButtons(Display.ReferenceSize).Fleet;
        game.Press(Middle);
        game.MoveTo(Middle - new Vector2(200, 0));
        game.Hit("Escape");
        game.WaitForLog("Paused.");
        // The window is not there to hear of it.
        game.Release();
        game.Restore();
        game.WaitForLog("Resumed.");

        game.MoveTo(Middle + new Vector2(0, 150));
        game.Click(fleet.Center);
        game.WaitForLog(nameof(HQState));
        game.CloseCleanly();
    }

    [Fact]
    public void OnASmallScreenWithoutAWindowManagerTheWindowFitsAndANewPlayerCanAccept()
    {
        using var small = new Computer().WithScreen(800, 600, managed: false);
        AcceptInAWindowFittedToTheScreen(small);
    }

    /// <summary>A new player's window lies wholly on a screen too small for the size that the game asks for, and Accept works.</summary>
    internal static void AcceptInAWindowFittedToTheScreen(Computer computer)
    {
        var game = computer.Launch();
        AssertOnTheScreen(computer, game);
        game.Click(game.WaitForConsent().Accept);
        game.WaitForMap();
    }

    [Fact]
    public void WithNoDesktopOnShowTheWindowOpensOnTheWholeScreenAndANewPlayerCanAccept()
    {
        using var small = new Computer().WithScreen(800, 600, managed: false);
        // What a window manager leaves on the root window while no desktop is on show, beside the area of the only one.
        small.Run("xprop", "-root", "-f", "_NET_CURRENT_DESKTOP", "32c", "-set", "_NET_CURRENT_DESKTOP", $"{uint.MaxValue}");
        small.Run("xprop", "-root", "-f", "_NET_WORKAREA", "32c", "-set", "_NET_WORKAREA", "0, 40, 800, 560");
        var game = small.Launch();
        game.WaitForLog("in 800x600 at 0,0.");
        AssertOnTheScreen(small, game);
        game.Click(game.WaitForConsent().Accept);
        game.WaitForMap();
    }

    [Fact]
    public void AWindowThatTheScreenHasNoRoomForOpensSmallerWithItsFrameOnTheScreen()
    {
        using var small = new Computer().WithScreen(1280, 720);
        PlayInAWindowFittedToTheScreen(small, small.LaunchAfterTutorial());
    }

    /// <summary>
    /// In a window that opened smaller than asked for, so as to fit the screen with its frame: a click just inside the top
    /// edge of the fleet's button opens the fleet, and the buttons along the top look the same after a minimise and a
    /// restore, which tell the window library the size again.
    /// </summary>
    internal static void PlayInAWindowFittedToTheScreen(Computer computer, RunningGame game)
    {
        AssertOnTheScreen(computer, game);
        var before = game.LookAtRest();
        var size = new Vector2(before.Width, before.Height);
        Assert.True(size.Y < Display.ReferenceSize.Y, $"The window was not fitted to the screen: {size}.");
        var (fleet, top) = Rehearsal.MapButtons(size);
        double[] Changes(Screenshot look) => [.. top.Select(button => Math.Round(look.Difference(before, button), 2))];
        bool LooksAsBefore(Screenshot look) => Changes(look).All(change => change < 0.1);

        game.Click(new Vector2(fleet.Center.X, fleet.Y + 3));
        game.WaitForLog(nameof(HQState));
        game.WaitUntil(() => !LooksAsBefore(game.Look()), "the fleet's screen");
        game.Hit("Escape");
        game.WaitUntil(() => LooksAsBefore(game.Look()), "the map's buttons to come back");

        game.Minimize();
        game.WaitForLog("Paused.");
        game.Restore();
        game.WaitForLog("Resumed.");
        var after = game.LookAtRest();
        Assert.True(LooksAsBefore(after), $"The buttons along the top changed at a restore: {string.Join(' ', Changes(after))}");
        game.CloseCleanly();
    }

    [Fact]
    public void TheGameGoesOnWhileMinimisedAndCanBeClosedThere()
    {
        var game = computer.Launch();
        game.Click(game.WaitForConsent().Accept);
        game.Minimize();
        game.WaitForMap();
        Assert.True(game.Log.IndexOf("Paused.") < game.Log.IndexOf($"Scene {LoadingScene.Name} unloaded."));
        game.CloseCleanly();
    }

    /// <summary>
    /// What the game draws in is on the screen, and so is the top of the frame, by which the window is dragged. Under Wine
    /// the rest of the frame may differ by a pixel from what the system says of it.
    /// </summary>
    static void AssertOnTheScreen(Computer computer, RunningGame game)
    {
        var ((drawn, framed), screen) = (game.Place(), computer.Screen);
        var titleBar = framed with { Height = 1 };
        Assert.True(screen.Intersect(drawn) == drawn && screen.Intersect(titleBar) == titleBar,
            $"The window, {drawn}, or its frame, {framed}, runs off the screen.");
    }

    static void AssertMovesTheMap(RunningGame game, Action gesture)
    {
        var before = game.Look();
        game.WaitUntil(() => before.Difference(before = game.Look()) < 0.05, "the map to come to rest");
        gesture();
        game.WaitUntil(() => game.Look().Difference(before) > 0.25, "the map to move");
    }
}
