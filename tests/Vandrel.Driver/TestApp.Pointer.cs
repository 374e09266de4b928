namespace Vandrel.Tests;

// The player's hand and eyes.
public partial class TestApp
{
    /// <summary>As long as a player would wait for a control to slide into place.</summary>
    const double Patience = 3;

    public int Clicks { get; private set; }

    /// <summary>Where the hand last clicked, in window pixels.</summary>
    public Vector2 LastClick { get; private set; }

    /// <summary>Every shown widget of a kind, back to front.</summary>
    public IEnumerable<T> Shown<T>() where T : Widget =>
        App.Ui.Canvases.SelectMany(canvas => ShownUnder(canvas)).OfType<T>().ToList();

    /// <summary>Whether a shown label says this, or has it in what it says.</summary>
    public bool Sees(Words words) => Shown<Label>().Any(label => label.Text.Contains(words.ToString()));

    /// <summary>Whether a click on the middle of the control would reach it.</summary>
    public bool CanTap(Widget control) => Obstacle(control) is null;

    /// <summary>
    /// What lies over the part of a text that shows, as far as its corners and middle tell, or null for nothing. What a list
    /// or the window's edge cuts off is not shown, and so not covered.
    /// </summary>
    public string? Covering(Label text)
    {
        var shown = new Rect(Vector2.Zero, App.Display.Size).Intersect(text.ScreenRect);
        for (var around = text.Parent as Widget; around is not null; around = around.Parent as Widget)
            if (around.Clips) shown = shown.Intersect(around.ScreenRect);
        if (!text.IsShown || shown.Width < 3 || shown.Height < 3) return null;
        var inside = shown.Grow(-1);
        var over = new[] { inside.Min, inside.Max, new(inside.X, inside.Bottom), new(inside.Right, inside.Y), inside.Center }
            .Select(App.Ui.HitTest).FirstOrDefault(hit => hit is not null && !hit.IsWithin(text) && !text.IsWithin(hit));
        return over is null ? null : Describe(over);
    }

    /// <summary>Clicks the middle of a control, and fails if it stays hidden, covered or off screen.</summary>
    public void Tap(Widget? control)
    {
        if (control is null) throw new PlayException("There is no such control.");
        if (!Within(Patience, () => CanTap(control) && !App.Ui.IsEcho(control.ScreenRect.Center)))
            throw new PlayException($"Cannot click {Describe(control)}: {Obstacle(control)}.");
        Click(control.ScreenRect.Center);
    }

    /// <summary>Clicks the topmost button that says exactly this.</summary>
    public void Tap(Words caption)
    {
        Button? Find() => Shown<Label>().Where(label => label.Text == caption.ToString())
            .Select(label => label.Enclosing<Button>()).LastOrDefault(button => button is not null && CanTap(button));

        if (!Within(Patience, () => Find() is not null)) throw new PlayException($"No button within reach says \"{caption}\".");
        Tap(Find());
    }

    /// <summary>Clicks a point of the window, whatever is there.</summary>
    public void Click(Vector2 point)
    {
        (Clicks, LastClick) = (Clicks + 1, point);
        App.Input.MovePointer(point);
        App.Input.Press();
        App.Input.Release();
        Frames(2);
    }

    /// <param name="rest">Seconds for which the hand lies still before it lets go, so that nothing coasts on.</param>
    public void Drag(Vector2 from, Vector2 to, int steps = 6, double rest = 0)
    {
        App.Input.MovePointer(from);
        App.Input.Press();
        for (var step = 1; step <= steps; step++)
        {
            App.Input.MovePointer(Vector2.Lerp(from, to, (float)step / steps));
            Frame();
        }
        if (rest > 0) Frame(TimeSpan.FromSeconds(rest));
        App.Input.Release();
        Frames(2);
    }

    /// <summary>Turns the wheel over a point; positive is away from the player.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        App.Input.MovePointer(point);
        App.Input.TurnWheel(notches);
        Wait(0.5);
    }

    /// <summary>Scrolls a list with the wheel until the row of an item is well in view.</summary>
    public TCell ScrollTo<TCell>(ScrollList list, int index) where TCell : ListCell
    {
        Within(Patience, () => CanTap(list));
        for (var turns = 0; turns < 200 && index < list.Count; turns++)
        {
            var (view, cell) = (list.ScreenRect, list.CellAt(index));
            if (cell is not null && view.Grow(1).Intersect(cell.ScreenRect).Size.Length() >= cell.ScreenRect.Size.Length() - 1)
                return (TCell)cell;
            var isAhead = cell is null ? index > list.Cells[0].DataIndex
                : cell.ScreenRect.Right > view.Right + 1 || cell.ScreenRect.Bottom > view.Bottom + 1;
            Wheel(view.Center, isAhead ? -1 : 1);
        }
        throw new PlayException($"Row {index} of {list.Count} never came into view.");
    }

    public void Press(Key key)
    {
        App.Input.HitKey(key);
        Frames(2);
    }

    public static string Describe(Widget widget)
    {
        var text = widget.Tree().OfType<Label>().FirstOrDefault(label => label.IsShown && label.Text.Length > 0)?.Text;
        var view = (Node)widget;
        while (view.Parent is Widget { } parent and not Canvas) view = parent;
        return $"{widget}{(text is null ? "" : $" \"{text}\"")} of {view}";
    }

    string? Obstacle(Widget control)
    {
        if (!control.IsShown) return "it is hidden";
        var point = control.ScreenRect.Center;
        if (!new Rect(Vector2.Zero, App.Display.Size).Contains(point)) return $"it is off screen at {point}";
        var hit = App.Ui.HitTest(point);
        if (hit is null) return "the pointer goes through it";
        var reached = control is Button ? hit.Enclosing<Button>() == control : hit.IsWithin(control) || control.IsWithin(hit);
        return reached ? null : $"it is covered by {Describe(hit)}";
    }

    static IEnumerable<Node> ShownUnder(Node node) =>
        node.Children.Where(child => child.Active).SelectMany(ShownUnder).Prepend(node);
}
