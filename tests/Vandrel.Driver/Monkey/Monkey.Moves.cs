/*
 * Turns random draws into single steps of play. PickMove weighs the moves and returns one as an
 * action; moves with a target look it up in the live game and end in Click or Drag, or in Linger
 * when there is nothing to aim at. Each step describes itself through Tell before it touches the
 * game, then feeds input, time or window changes to it. The choices come from the shared random,
 * so an added or reordered draw changes all that follows it, even with the same seed.
 */
namespace Vandrel.Tests;

// All that a player's hand, the window manager and the clock can do to the game.
public sealed partial class Monkey
{
    /// <summary>
    /// The first size stands twice, so it is drawn two times in seven.
    /// </summary>
    static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080), new(640, 360), new(700, 1000)];

    Vector2 Anywhere => game.App.Display.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>The shop and the help book have so many buttons that they would take half of all steps.</summary>
    bool IsBored => Place != nameof(WorldMapState) && Visits.GetValueOrDefault(Place) > 50 + Steps / 10;

    /// <summary>
    /// One draw is tested from the top, so the limits are cumulative: 610 to 699 clicks a city, 9
    /// steps in 100. An arm whose condition fails lets its draws fall through: 220 plans a trip on
    /// the job screen and clicks a button elsewhere.
    /// </summary>
    Action PickMove() => random.Next(1000) switch
    {
        < 200 when IsBored => PressBack,
        < 250 when Place == nameof(JobState) && JobView.Instance.truck.Value is { } truck => () => PlanTrip(truck),
        < 610 => ClickButton,
        < 700 => ClickCity,
        < 725 => ClickRoad,
        < 735 => ClickBonus,
        < 775 => () => Click(Anywhere, "anywhere"),
        < 805 => Drag,
        < 815 => DragPart,
        < 825 => Hold,
        < 870 => Scroll,
        < 920 => PressBack,
        < 955 => Linger,
        < 975 => Sleep,
        < 982 => SetClock,
        < 983 => Travel,
        < 987 => Resize,
        < 993 => SwitchFocus,
        < 997 => Minimize,
        _ => Relaunch,
    };

    void ClickButton()
    {
        if (buttons.Pick() is { } button) Click(button);
        else Linger();
    }

    /// <summary>Mostly a city where there is something to do.</summary>
    void ClickCity()
    {
        // Without a world the list is empty, and ClickOnMap then lingers.
        var cities = GameManager.Existing?.cities ?? [];
        var busy = cities.Where(city => city.trucks.Count > 0 || (city.IsMega() && city.IsOpen()));
        ClickOnMap((random.Next(3) > 0 ? busy : cities).Select(city => (city.Position, city.name)));
    }

    /// <summary>Chance alone seldom finds the way through a departure.</summary>
    void PlanTrip(Truck truck)
    {
        // The path must hold at least one station, as the index from its end throws on an empty
        // list.
        var (board, last) = (JobView.Instance, truck.pathStation[^1]);
        var onward = last.roads.Where(road => road.truck.Value == truck).Select(road => road.OtherEnd(last));
        // With a leg planned and jobs listed, the odds are 1/3 to depart, 2/9 for a job and 4/9
        // for a next city. Before the first leg they are 1/3 for a job and 2/3 for a city.
        if (truck.pathRoad.Count > 0 && random.Next(3) == 0) Click(board.btnDepart);
        else if (random.Next(3) == 0 && board.scrollerPlatform.Cells is { Count: > 0 } jobs) Click(OneOf(jobs));
        else ClickOnMap(onward.Select(city => (city.Position, city.name)));
    }

    void ClickRoad() =>
        ClickOnMap((GameManager.Existing?.roads ?? []).Select(road => (road.splineComputer.PointAt(0.5f), road.name)));

    /// <summary>
    /// The comparison with default holds when at least one of the two parents is found, so either
    /// kind counts.
    /// </summary>
    void ClickBonus() => ClickOnMap(game.App.Scenes.Loaded.SelectMany(scene => scene.GetInTree<Collider>())
        .Select(collider => collider.Node)
        .Where(node => node.IsShown && (node.GetInParents<TouchObject_Plane>(), node.GetInParents<TouchObject_Buoy>()) != default)
        .Select(node => (node.WorldPosition, node.Name)));

    /// <summary>Clicks one of the places that are in view. When none is, the map is dragged towards one.</summary>
    void ClickOnMap(IEnumerable<(Vector3 Point, string Name)> places)
    {
        var window = new Rect(Vector2.Zero, game.App.Display.Size);
        var spots = places.Select(place => (Point: game.OnScreen(place.Point), place.Name)).ToList();
        var inView = spots.FindAll(spot => window.Contains(spot.Point));
        // The pattern always matches and only unpacks the spot. For a spot out of view, Drag pulls
        // the start inside: in a 1280 by 720 window, (1500, 300) becomes (1279, 300), and the drag
        // ends at (640, 360).
        if (inView.Count > 0 && OneOf(inView) is var (point, name)) Click(point, name);
        else if (spots.Count > 0) Drag(OneOf(spots).Point, window.Center);
        else Linger();
    }

    void Click(Widget control) => Click(control.ScreenRect.Center, TestApp.Describe(control));

    void Click(Vector2 point, string what)
    {
        point = WithinWindow(point);
        var clicks = random.Next(8) == 0 ? 2 : 1;
        Tell($"{(clicks == 1 ? "click" : "double-click")} {what} at {point:0}");
        for (; clicks > 0; clicks--)
        {
            // Press and release both come before the frame, so a double-click is spread over two
            // frames. The release also ends a press left by Hold.
            game.App.Input.MovePointer(point);
            game.App.Input.Press();
            game.App.Input.Release();
            game.Frame();
        }
    }

    void Drag() => Drag(Anywhere, Anywhere);

    void DragPart()
    {
        // The part can be dragged only while a production panel exists and shows it; otherwise
        // this is a drag between random points.
        if (UICityMenu.Existing?.Production is { dragObject.IsShown: true } factory)
            Drag(factory.dragObject.ScreenRect.Center, factory.triggerPart.ScreenRect.Center);
        else Drag();
    }

    void Drag(Vector2 from, Vector2 to)
    {
        from = WithinWindow(from);
        Tell($"drag from {from:0} to {to:0}");
        game.Drag(from, to, steps: 2);
    }

    /// <summary>The button stays down through the next steps, until one of them clicks.</summary>
    void Hold()
    {
        // Pick counts this as a click on the button's kind, which makes that kind less likely
        // later.
        var point = buttons.Pick()?.ScreenRect.Center ?? Anywhere;
        Tell($"press and hold at {point:0}");
        game.App.Input.MovePointer(point);
        game.App.Input.Press();
        if (random.Next(2) == 0) game.App.Input.MovePointer(Anywhere);
        game.Frame();
    }

    void Scroll()
    {
        // The upper bound is exclusive, so notches run from -8 to 6, with 0 among them.
        var (point, notches) = (buttons.Pick()?.ScreenRect.Center ?? Anywhere, random.Next(-8, 7));
        Tell($"turn the wheel by {notches} at {point:0}");
        game.App.Input.MovePointer(point);
        game.App.Input.TurnWheel(notches);
        game.Frame();
    }

    void PressBack()
    {
        Tell("Esc");
        game.App.Input.HitKey(Key.Back);
        game.Frame();
    }

    void Linger()
    {
        // From 2 to 9 frames, 0.6 to 2.7 s in all, passed in short steps where Sleep takes its
        // whole time in one frame.
        var frames = random.Next(2, 10);
        Tell($"wait {frames * 0.3:0.0} s");
        for (; frames > 0; frames--) game.Frame(TimeSpan.FromSeconds(0.3));
    }

    void Sleep()
    {
        var time = AWhile();
        Tell($"the machine sleeps for {time}");
        game.Frame(time);
    }

    void SetClock()
    {
        var time = AWhileEitherWay();
        Tell($"set the clock by {time}");
        // Only the clock jumps, possibly backwards; the frame itself is an ordinary one.
        game.Clock.Now += time;
        game.Frame();
    }

    void Travel()
    {
        // Half-hour steps from -12 to +14 hours; a custom time zone accepts no offset beyond 14
        // hours.
        var offset = TimeSpan.FromMinutes(30 * random.Next(-24, 29));
        Tell($"change the time zone to {offset}");
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone($"{offset}", offset, null, null);
        game.Frame();
    }

    void Resize()
    {
        var size = OneOf(WindowSizes);
        Tell($"resize to {size}");
        game.Resize(size.X, size.Y);
    }

    void SwitchFocus()
    {
        Tell(game.App.HasFocus.Value ? "lose the focus" : "gain the focus");
        game.SetFocus(!game.App.HasFocus.Value);
    }

    void Minimize()
    {
        var time = AWhile();
        Tell($"minimise for {time}");
        game.SetMinimized(true);
        // The whole absence passes as one frame, which must come between the two calls for the
        // game to live through it minimised.
        game.Frame(time);
        game.SetMinimized(false);
    }

    /// <summary>The next steps fall on the title and the loading bar.</summary>
    void Relaunch()
    {
        // The time may be negative, so the next launch can find the clock earlier than when the
        // game ended.
        var (isKilled, time) = (random.Next(2) == 0, AWhileEitherWay());
        Tell($"{(isKilled ? "kill" : "close")} the game, and launch it {time} later");
        if (isKilled) game.Crash(time);
        else game.Close(time);
        game.Launch();
    }

    /// <summary>A press beside the window never reaches the game, even where a panel is sliding in.</summary>
    Vector2 WithinWindow(Vector2 point) => Vector2.Clamp(point, Vector2.One, game.App.Display.Size - Vector2.One);

    /// <summary>From a second to twelve days; minutes are as likely as hours.</summary>
    TimeSpan AWhile() => TimeSpan.FromSeconds((int)Math.Pow(10, 6 * random.NextDouble()));

    TimeSpan AWhileEitherWay() => random.Next(2) == 0 ? AWhile() : -AWhile();

    /// <summary>
    /// An empty list throws here, so callers check the count first.
    /// </summary>
    T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
