/*
 * Checks what subscribers to cells, lists, signals and timers hear, and in what order. Handlers
 * mostly write what they hear into a list or a counter, and the tests move time on with the app's
 * frames or its clock.
 */
namespace Vandrel.Tests;

public class StreamTests
{
    [Fact]
    public void WhenASubscriberSetsTheCellAgainEveryoneEndsOnTheCurrentValue()
    {
        using var app = new TestApp();
        var (cell, heard, heardLate) = (new Cell<int>(), new List<int>(), new List<int>());
        // Sets the cell while the value 1 is still being handed out. The subscriber after it must
        // hear 1 and then 2, not the reverse, and the one added in the middle hears 2 just once.
        cell.Where(value => value == 1).Subscribe(_ =>
        {
            cell.Value = 2;
            cell.Subscribe(heardLate.Add);
        });
        cell.Subscribe(heard.Add);

        cell.Value = 1;
        cell.Value = 2;

        Assert.Equal([0, 1, 2], heard);
        Assert.Equal([2], heardLate);
    }

    [Fact]
    public void AListTellsItsChangeAndItsNewCount()
    {
        using var app = new TestApp();
        var (list, told) = (new ObservableList<int>(), 0);
        list.ObsSomeChanged().Subscribe(_ => told++);
        Assert.Equal(1, told);

        (Action Change, int Told)[] steps = [(() => list.Add(1), 2), (() => list[0] = 2, 1), (list.Clear, 2), (list.Clear, 1)];
        foreach (var (change, expected) in steps)
        {
            told = 0;
            change();
            Assert.Equal(expected, told);
        }
    }

    [Fact]
    public void AFramesItemsAreGatheredIntoOneAtItsEnd()
    {
        using var app = new TestApp();
        var (signal, heard) = (new Signal<int>(), new List<int>());
        signal.OncePerFrame().Subscribe(heard.Add);
        Streams.EveryUpdate().Take(2).Subscribe(_ =>
        {
            signal.Send(1);
            signal.Send(2);
        });

        app.Frame();
        Assert.Equal([2], heard);
        // Take(2) ends the sending after the second frame, so the other two frames add nothing.
        app.Frames(3);
        Assert.Equal([2, 2], heard);
    }

    [Fact]
    public void ADateTimerGoesByTheWallClockAndAnIntervalDoesNot()
    {
        using var app = new TestApp();
        var (past, due, ticks) = (0, 0, 0);
        ObservableExtension.DateTimer(Time.Now.AddSeconds(-1)).Subscribe(_ => past++);
        ObservableExtension.DateTimer(Time.Now.AddHours(1)).Subscribe(_ => due++);
        Streams.Every(TimeSpan.FromSeconds(1)).Subscribe(_ => ticks++);
        Assert.Equal(1, past);

        app.Wait(2.5);
        Assert.Equal((0, 2), (due, ticks));
        // Moves the wall clock without letting game time pass: the date an hour away falls due,
        // while the interval stays at its 2 ticks.
        app.Clock.Now += TimeSpan.FromHours(1);
        app.Frames(2);
        Assert.Equal((1, 2), (due, ticks));
    }
}
