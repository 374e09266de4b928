/*
 * Checks how presses, moves and wheel turns are shared out between the widgets on a canvas and the
 * map behind them. The tests either use the app's helpers, such as Tap and Drag, or feed raw input
 * and then call Frame, which is when the input takes effect. Two shared records tell the outcome:
 * onMap collects the phases of gestures that reached the map, and clicks counts what the widgets
 * did.
 */
namespace Vandrel.Tests;

public sealed class PointerTests : IDisposable
{
    sealed class NumberCell : ListCell
    {
        /// <summary>
        /// Made at the first use and kept, so a cell that is taken again for another row does not
        /// gain a second button.
        /// </summary>
        public Button Button => field ??= Add(new Button());
    }

    readonly TestApp app = new();
    readonly Canvas canvas;
    readonly List<PointerPhase> onMap = [];
    int clicks;

    public PointerTests()
    {
        canvas = app.Root.Add(new Canvas(0));
        app.App.Input.World.Subscribe(gesture => onMap.Add(gesture.Phase));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void WhatStartsOnTheInterfaceNeverReachesTheMapAndADragNeverTaps()
    {
        var button = canvas.Add(new Button().Sized(200).At(Anchor.TopLeft).OnClick(() => clicks++));
        app.Tap(button);
        // The first drag ends on the button itself and the second outside it; neither may click,
        // and neither may reach the map.
        app.Drag(new Vector2(20, 20), new Vector2(150, 150));
        app.Drag(new Vector2(20, 20), new Vector2(600, 400));
        app.Wheel(new Vector2(20, 20), 1);
        Assert.Equal(1, clicks);
        Assert.Empty(onMap);

        // The other way round: a gesture that began on the map stays with the map to its end, even
        // when released over the button.
        app.Drag(new Vector2(600, 400), new Vector2(20, 20), steps: 1);
        Assert.Equal([PointerPhase.Down, PointerPhase.DragStart, PointerPhase.Drag, PointerPhase.DragEnd], onMap);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameMakeOneClickAndEveryNotchOfAQuickTurnCounts()
    {
        var button = canvas.Add(new Button().Sized(200).At(Anchor.TopLeft).OnClick(() => clicks++));
        var input = app.App.Input;
        input.MovePointer(button.ScreenRect.Center);
        // Both come before the frame, so looking only at the button's state at the frame would
        // miss the click.
        input.Press();
        input.Release();
        app.Frame();
        Assert.Equal((1, false), (clicks, button.IsPressed));

        input.MovePointer(new Vector2(640, 360));
        // Three turns in one frame must arrive as three gestures, not as one or as a sum.
        for (var notch = 0; notch < 3; notch++) input.TurnWheel(1);
        app.Frame();
        Assert.Equal([PointerPhase.Wheel, PointerPhase.Wheel, PointerPhase.Wheel], onMap);
    }

    [Fact]
    public void APressThatTheWindowLostClicksNothingDropsNothingAndTheNextClickActs()
    {
        var button = canvas.Add(new Button().Sized(200).At(Anchor.TopLeft).OnClick(() => clicks++));
        var source = canvas.Add(new DragObject(() => new Widget().Sized(50)).Sized(50).At(Anchor.TopRight));
        var target = canvas.Add(new DropObject().Sized(100));
        // A drop adds 100 and a click adds 1, so the one counter tells which of them happened.
        target.Dropped.Subscribe(_ => clicks += 100);
        var input = app.App.Input;

        input.MovePointer(button.ScreenRect.Center);
        input.Press();
        app.Frame();
        Assert.True(button.IsPressed);
        input.Cancel();
        // A release that comes after all, once the window is back, belongs to no press.
        input.Release();
        app.Frame();
        Assert.Equal((0, false), (clicks, button.IsPressed));

        input.MovePointer(source.ScreenRect.Center);
        input.Press();
        input.MovePointer(target.ScreenRect.Center);
        app.Frame();
        input.Cancel();
        app.Frame();
        // The three children are the button, the source and the target: the picture that was being
        // dragged is gone, and nothing was dropped.
        Assert.Equal((0, 3), (clicks, canvas.Children.Count));

        input.MovePointer(new Vector2(640, 600));
        input.Press();
        input.MovePointer(new Vector2(400, 600));
        app.Frame();
        input.Cancel();
        // A move after the cancel belongs to no gesture, so Cancel must be the last phase that the
        // map hears.
        input.MovePointer(new Vector2(200, 600));
        app.Frame();
        Assert.Equal([PointerPhase.Down, PointerPhase.DragStart, PointerPhase.Drag, PointerPhase.Cancel], onMap);

        app.Tap(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AButtonThatIsCoveredBetweenPressAndReleaseIsNotClicked()
    {
        var button = canvas.Add(new Button().Sized(200).OnClick(() => clicks++));
        app.App.Input.MovePointer(button.ScreenRect.Center);
        app.App.Input.Press();
        app.Frame();
        // A box without a size covers the canvas, so the release no longer finds the button on
        // top.
        canvas.Add(new Box(Color.Black));
        app.App.Input.Release();
        app.Frame();

        Assert.Equal(0, clicks);
        // The Tap helper refuses a widget that the player could not reach, instead of clicking
        // through the cover.
        Assert.Throws<PlayException>(() => app.Tap(button));
    }

    [Fact]
    public void TheSecondHalfOfADoubleClickCountsOnlyForWhatTheFirstHit()
    {
        var buyer = new Button().Sized(200).Hidden().OnClick(() => clicks += 100);
        // The second click shows the buyer right under the pointer. The third click lands on it,
        // but is the quick follower of a click on the other button, so the count stays at 2 and
        // does not become 102.
        canvas.With(new Button().Sized(200).OnClick(() => buyer.Active = ++clicks == 2), buyer);

        for (var i = 0; i < 3; i++) app.Click(new Vector2(640, 360));
        Assert.Equal(2, clicks);

        app.Tap(buyer);
        Assert.Equal(102, clicks);
    }

    [Theory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void ALongListMakesFewRowsAndScrollsByWheelAndDrag(Axis axis)
    {
        var (list, tapped) = (canvas.Add(new ScrollList(axis, gap: 10).Sized(300)), -1);
        // Rows are 40 and 80 long in turn, 70 on average with the gap, so about five of the 1000
        // fill the 300 of the list.
        list.SetSource(() => 1000, index => index % 2 == 0 ? 40 : 80, index => list.Take<NumberCell>()
            .Set(cell => cell.Button.Clicked.Subscribe(_ => tapped = index).AddTo(cell.Watches)));
        list.Reload();

        app.Tap(app.ScrollTo<NumberCell>(list, 21).Button);
        Assert.Equal(21, tapped);
        var before = list.Cells[0].DataIndex;
        // 140 is just two rows with their gaps (40 + 10 + 80 + 10), so the first row shown must
        // move on by at least two. The drag starts on a row's place and still must not tap it.
        app.Drag(list.ScreenRect.Center, list.ScreenRect.Center - new Vector2(140));
        app.Wait(2);
        Assert.True(list.Cells[0].DataIndex > before + 1);
        Assert.Equal(21, tapped);

        var place = list.NormalizedPosition;
        // A plain Reload keeps the place; with 1 it goes to the end, where row 999 is the last.
        list.Reload();
        Assert.Equal(place, list.NormalizedPosition);
        list.Reload(1);
        Assert.Equal(999, list.Cells[^1].DataIndex);
        Assert.InRange(list.Children.Count, 4, 8);
    }

    [Fact]
    public void ADropdownTakesAChoiceAndFoldsOnAClickElsewhere()
    {
        var dropdown = canvas.Add(new Dropdown(["One", "Two", "Three"], 0));
        app.Tap(dropdown);
        app.Tap("Three");
        Assert.Equal((2, "Three"), (dropdown.Selected.Value, dropdown.Label.Text));

        app.Tap(dropdown);
        // The click that folds the list is used up by it and must not reach the map behind.
        app.Click(new Vector2(10, 10));

        Assert.False(app.Sees("Two"));
        Assert.Empty(onMap);
    }

    [Fact]
    public void ADraggedObjectIsDroppedOnlyOnItsTargetAndLeavesNoCopy()
    {
        var source = canvas.Add(new DragObject(() => new Widget().Sized(50)).Sized(50).At(Anchor.TopLeft));
        var target = canvas.Add(new DropObject().Sized(100));
        target.Dropped.Subscribe(_ => clicks++);

        // Ends away from the target, so nothing is dropped.
        app.Drag(source.ScreenRect.Center, new Vector2(300, 100));
        Assert.Equal(0, clicks);
        app.Drag(source.ScreenRect.Center, target.ScreenRect.Center);

        // Two children, source and target: the pictures made for both drags have been removed.
        Assert.Equal((1, 2), (clicks, canvas.Children.Count));
    }
}
