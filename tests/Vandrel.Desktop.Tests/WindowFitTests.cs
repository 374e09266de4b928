/*
 * Checks the arithmetic of window placement on plain figures, without opening a window. WorkArea
 * reads a desktop's area from root window properties, Room holds such an area against the monitor,
 * Frame judges the frame's edges, and Fit places the window. An unusable answer becomes null in
 * WorkArea and Frame, but the whole monitor in Room.
 */
namespace Vandrel.Desktop.Tests;

/// <summary>Where the window goes on screens that are only described, and what the system's answers about them count for.</summary>
public sealed class WindowFitTests
{
    static readonly Vector2 Asked = new(1280, 720);
    static readonly Rect Monitor = new(0, 0, 1600, 1000);

    // A 32-bit figure of all ones, as Xlib hands it out: a window manager says it of the desktop on show while none is, and a
    // -1 written as a width reads as it.
    static readonly nint AllOnes = unchecked((nint)0xFFFF_FFFF);

    /// <summary>
    /// Place and Size are those of the content without its frame. In the first row a frame of 30
    /// above and 4 below makes 754 of the 720, which leaves 123 over it in 1000, so the content
    /// starts at 153. Fractions are dropped: 686 high gives 1219 wide, not 1219.6.
    /// </summary>
    [Fact]
    public void TheWindowKeepsItsShapeCentredInTheRoomWithItsTitleBarOnTheScreen()
    {
        (string Screen, Rect Area, FrameEdges Frame, Vector2 Place, Vector2 Size)[] screens =
        [
            ("room to spare", Monitor, FrameEdges.Guess, new(160, 153), Asked),
            ("a panel along the top", new(0, 40, 1600, 960), FrameEdges.None, new(160, 160), Asked),
            ("a monitor left of the main one", new(-1920, 0, 1920, 1080), FrameEdges.None, new(-1600, 180), Asked),
            ("just the size asked for, with no room for the frame", new(0, 0, 1280, 720), FrameEdges.Guess, new(30, 30),
                new(1219, 686)),
            ("a monitor on its side", new(0, 0, 1080, 1920), FrameEdges.Guess, new(4, 671), new(1072, 603)),
            // The window is never made smaller than this, and its frame then starts at the area's corner.
            ("smaller than the smallest window", new(100, 50, 600, 300), FrameEdges.Guess, new(104, 80), new(640, 360)),
        ];
        // The row's name stands on both sides of the comparison only so that a failure tells which
        // screen it was.
        foreach (var (screen, area, frame, place, size) in screens)
        {
            var fitted = WindowFit.Fit(Asked, area, frame);
            Assert.Equal((screen, place, size), (screen, fitted.Place, fitted.Size));
        }
    }

    /// <summary>
    /// What counts is the part of the area that lies on the monitor. Across both monitors that part
    /// is 1920 by 1040 and is used; the sliver is just 100 wide, from 1500 to 1600, so the whole
    /// monitor is taken instead.
    /// </summary>
    [Fact]
    public void AWorkAreaThatIsNotAPlaceOnTheMonitorWithRoomForTheWindowCountsAsNone()
    {
        var right = new Rect(1600, 0, 1920, 1080);
        (string Answer, Rect Monitor, Rect? Free, Rect Room)[] answers =
        [
            ("none", Monitor, null, Monitor),
            ("a panel along the top", Monitor, new(0, 40, 1600, 960), new(0, 40, 1600, 960)),
            ("across both monitors", right, new(0, 0, 3520, 1040), new(1600, 0, 1920, 1040)),
            ("a negative width", Monitor, new(0, 0, -1600, 960), Monitor),
            ("empty", Monitor, new(0, 0, 0, 0), Monitor),
            ("off the monitor", Monitor, new(5000, 0, 1600, 960), Monitor),
            ("on the monitor by a sliver", Monitor, new(1500, 0, 1600, 960), Monitor),
            ("too small for the smallest window", Monitor, new(0, 0, 300, 200), Monitor),
        ];
        foreach (var (answer, monitor, free, room) in answers)
            Assert.Equal((answer, room), (answer, WindowFit.Room(monitor, free)));
    }

    [Fact]
    public void AFrameWithAnEdgeBelowZeroOrWithoutRoomForTheWindowCountsAsNone()
    {
        Assert.Equal(FrameEdges.Guess, WindowFit.Frame(FrameEdges.Guess, Monitor));
        // No frame at all is a valid answer and comes back as it is, unlike null, which stands for
        // no usable answer.
        Assert.Equal(FrameEdges.None, WindowFit.Frame(FrameEdges.None, Monitor));
        Assert.Null(WindowFit.Frame(null, Monitor));
        Assert.Null(WindowFit.Frame(new FrameEdges(-4, 30, 4, 4), Monitor));
        // A top edge of 1000 uses up the monitor's whole height.
        Assert.Null(WindowFit.Frame(new FrameEdges(4, 1000, 4, 4), Monitor));
    }

    [Fact]
    public void TheWorkAreaOfTheDesktopOnShowIsReadOnlyWhereTheRootWindowSaysOneWhole()
    {
        // Four figures for each desktop: x, y, width and height. Desktop 1 therefore starts at the
        // fifth figure, and desktop 2 would need a ninth, which is not there.
        nint[] two = [0, 40, 1600, 960, 0, 0, 1600, 1000];
        (string Properties, nint[]? Current, nint[]? Areas, Rect? Area)[] properties =
        [
            ("the first of two desktops", [0], two, new Rect(0, 40, 1600, 960)),
            ("the second of two desktops", [1], two, new Rect(0, 0, 1600, 1000)),
            ("no desktop said to be on show", null, two, new Rect(0, 40, 1600, 960)),
            ("no desktop on show", [AllOnes], two, null),
            ("a desktop below the first", [-1], two, null),
            ("a desktop past the last", [2], two, null),
            ("two desktops on show", [0, 1], two, null),
            ("no work area", [0], null, null),
            ("a work area cut short", [0], [0, 40, 1600], null),
            ("a figure that no screen has", [0], [0, 0, AllOnes, 960], null),
        ];
        foreach (var (said, current, areas, area) in properties)
            Assert.Equal((said, area), (said, X11Room.WorkArea(current, areas)));
    }
}
