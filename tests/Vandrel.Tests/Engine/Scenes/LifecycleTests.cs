/*
 * Checks the order in which a component's methods are called, and that what is tied to a node ends
 * with it. Probe writes down each call it gets, so one string can show a whole life. The other
 * tests count callbacks from bindings, timers, tweens and coroutines, or check that a throwing
 * handler does not stop the rest.
 */
namespace Vandrel.Tests;

public class LifecycleTests
{
    sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];
        public bool Throws { get; init; }

        protected override void Awake() => Calls.Add("awake");
        protected override void OnEnable() => Calls.Add("enable");
        protected internal override void Start() => Calls.Add("start");
        /// <summary>
        /// The throw comes before Add is called, so a throwing probe leaves no "update" in its
        /// list.
        /// </summary>
        protected internal override void Update() => Calls.Add(Throws ? throw new InvalidOperationException("boom") : "update");
        protected internal override void LateUpdate() => Calls.Add("late");
        protected override void OnDisable() => Calls.Add("disable");
        protected override void OnDestroy() => Calls.Add("destroy");
    }

    [Fact]
    public void AComponentFollowsItsAncestorsThroughItsWholeLife()
    {
        using var app = new TestApp();
        var parent = app.Root.Add(new Node { Active = false });
        var probe = parent.Add(new Node()).Attach(new Probe());
        app.Frame();
        // The probe's own node is active, but its parent is not, so not even Awake may run yet.
        Assert.Empty(probe.Calls);

        parent.Active = true;
        Assert.Equal(["awake", "enable"], probe.Calls);
        app.Frame();
        parent.Active = false;
        app.Frame();
        parent.Active = true;
        app.Frame();
        parent.Destroy();
        app.Frame();

        // Awake and start appear once although the parent is shown twice, the frame spent hidden
        // adds nothing, and destroying an active node disables it first.
        Assert.Equal("awake enable start update late disable enable update late disable destroy", string.Join(' ', probe.Calls));
    }

    [Fact]
    public void WhatANodeStartedEndsWithItEvenIfItWasNeverActive()
    {
        using var app = new TestApp();
        var (node, cell, heard) = (app.Root.Add(new Node { Active = false }), new Cell<int>(), 0);
        // Four things are tied to the node: a binding, a timer, a tween and a coroutine. Any of
        // them outliving it would raise the count within the second waited below.
        cell.Changes.Bind(node, () => heard++);
        node.After(0.1f, () => heard++);
        node.MoveX(10, 0.1f).OnComplete(() => heard++);
        node.Run(Later());

        node.Destroy();
        cell.Value = 1;
        app.Wait(1);

        Assert.Equal(0, heard);

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(0.1f);
            heard++;
        }
    }

    [Fact]
    public void AFaultyHandlerIsLoggedAndTheOthersGoOn()
    {
        using var app = new TestApp { ExpectedErrors = { "boom" } };
        app.Root.Add(new Node()).Attach(new Probe { Throws = true });
        var (sound, cell, last) = (app.Root.Add(new Node()).Attach(new Probe()), new Cell<int>(), 0);
        // Bound before the sound handler, so the exception comes up while that one is still
        // waiting for the value.
        cell.Changes.Bind(app.Root, () => throw new InvalidOperationException("boom"));
        cell.Bind(app.Root, value => last = value);

        app.Frame();
        cell.Value = 7;

        Assert.Contains("update", sound.Calls);
        Assert.Equal(7, last);
        // One from the single frame's Update and one from the single change of the cell.
        Assert.Equal(2, app.Logged.Count(line => line.Contains("boom")));
    }

    [Fact]
    public void ANewTweenTakesOverAndTheOldOneNeverCompletes()
    {
        using var app = new TestApp();
        var (node, completed) = (app.Root.Add(new Node()), "");
        node.MoveX(100, 1).Ease(Ease.Linear).OnComplete(() => completed += "out");
        app.Wait(0.5);
        Assert.Equal(50, node.X, 0.1f);

        // The new tween takes over although its delay has yet to pass. Left alone, the old one
        // would have ended half a second later and added "out".
        node.MoveX(0, 0.3f).Delay(0.2f).OnComplete(() => completed += "back");
        app.Wait(2);

        Assert.Equal((0, "back"), (node.X, completed));
    }
}
