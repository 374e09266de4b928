namespace Vandrel.Desktop.Tests;

/// <summary>The Windows folder under Wine, in a real window: each click a press and a release at once, as a tap on a touchpad.</summary>
public sealed class WindowsTests : IDisposable
{
    static readonly Vector2 Middle = Display.ReferenceSize / 2;

    readonly Computer computer = new Computer().WithScreen();

    public void Dispose() => computer.Dispose();

    [Fact]
    public void InstantClicksPlayTheFirstDeliveryAndAQuickTurnOfTheWheelZoomsByEveryNotch()
    {
        Assert.SkipUnless(Computer.HasWine, "Wine is not installed.");
        var ((rings, onward), delivery) = (Rehearsal.Tutorial(), Rehearsal.FirstDelivery());
        var game = computer.WithWine().Launch();

        game.Click(game.WaitForConsent().Accept);
        game.WaitForMap();
        foreach (var ring in rings)
        {
            game.WaitForRing(ring);
            game.Click(ring.Center);
        }
        game.WaitFor(onward, Palette.Green);
        game.Click(onward.Center);
        // The claim lies where the last button was, and a second click there at once would be taken for a double click.
        game.WaitFor(delivery.Claim, Palette.Green);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Click(delivery.Claim.Center);
        game.WaitForLog("Reward Click");

        // The first click may only finish the guide's sentence.
        game.WaitFor(delivery.Speech, Color.White);
        while (game.Look().Share(delivery.Speech, Color.White) > 0.4)
        {
            game.Click(delivery.Dismiss);
            game.LookAtRest();
        }

        // While the truck drives: three notches at once, then back one by one. Only if none of the three was lost does the
        // map come back to where it was, and with it the city that is clicked next. Each notch changes nearly every pixel,
        // while only a plane, a buoy, the countdowns and the last of the reward's bubbles move by themselves.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var before = game.LookAtRest();
        TurnTheWheel(game, 3);
        for (var notch = 0; notch < 3; notch++) TurnTheWheel(game, -1);
        game.WaitUntil(() => game.Look().Difference(before) < 0.1, "the map to come back to where it was");

        game.WaitForEvent("ArriveTruck", delivery.Trip + Wait.Limit);
        game.Click(delivery.City);
        game.WaitForEvent("DeliveryReward");
        game.CloseCleanly();
    }

    [Fact]
    public void APressHeldAsTheWindowIsMinimisedEndsThereAndTheNextClickActs()
    {
        Assert.SkipUnless(Computer.HasWine, "Wine is not installed.");
        WindowTests.LoseAPressToTheMinimisedWindowAndOpenTheFleet(computer.WithWine().LaunchAfterTutorial());
    }

    [Fact]
    public void OnASmallScreenWithoutAWindowManagerTheWindowFitsAndANewPlayerCanAccept()
    {
        Assert.SkipUnless(Computer.HasWine, "Wine is not installed.");
        using var small = new Computer().WithScreen(800, 600, managed: false);
        WindowTests.AcceptInAWindowFittedToTheScreen(small.WithWine());
    }

    [Fact]
    public void AWindowThatTheScreenHasNoRoomForOpensSmallerWithItsFrameOnTheScreen()
    {
        Assert.SkipUnless(Computer.HasWine, "Wine is not installed.");
        using var small = new Computer().WithScreen(1280, 720);
        WindowTests.PlayInAWindowFittedToTheScreen(small, small.WithWine().LaunchAfterTutorial());
    }

    /// <summary>
    /// Under Wine a write that the disk can take only in part is reported as done: the game finds it out as it leaves, keeps
    /// the save whole and tells the player, and a second close leaves without it.
    /// </summary>
    [Fact]
    public void AWriteThatTheDiskTookOnlyInPartIsToldAsThePlayerLeavesAndTheSaveStaysWhole()
    {
        Assert.SkipUnless(Computer.HasWine && SmallDisk.CanMount, "Wine is not installed, or a small disk cannot be mounted.");
        var (tryAgain, _) = Rehearsal.LeavingButtons();
        using var disk = new SmallDisk(kilobytes: 64, computer.DataDir);
        var game = computer.WithWine().LaunchAfterTutorial();
        var (store, before) = (disk[Preferences.FileName], File.ReadAllBytes(disk[Preferences.FileName]));
        // Room for part of the save, which the game writes again as it leaves.
        disk.Fill("filler", kilobytesLeft: before.Length / 2048);

        game.AskToClose();
        game.WaitForLog("The disk kept only");
        game.WaitFor(tryAgain, Palette.Green);
        Assert.Equal(1, game.Close());
        Assert.Equal(before, File.ReadAllBytes(store));
        Assert.False(File.Exists(store + ".tmp"));
    }

    /// <summary>Turns the wheel over the middle, and waits for the map to move and to come to rest.</summary>
    static void TurnTheWheel(RunningGame game, int notches)
    {
        var before = game.LookAtRest();
        game.Wheel(Middle, notches);
        game.WaitUntil(() => game.Look().Difference(before) > 0.25, "the map to zoom");
        game.LookAtRest();
    }
}
