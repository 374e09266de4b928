namespace Vandrel.Engine;

/// <summary>
/// The shown canvases: lays them out, finds what is under the pointer, and draws them into a list for the renderer.
/// </summary>
public sealed class UiSystem
{
    /// <summary>Lists fill their rows while they are laid out, which asks for one more pass.</summary>
    const int MostLayoutPasses = 3;

    internal static readonly TimeSpan DoubleClickTime = TimeSpan.FromSeconds(0.3);

    readonly App app;
    readonly List<Canvas> canvases = [];
    readonly PointerRouter router;
    readonly Painter painter = new();
    bool layingOut;

    internal UiSystem(App app)
    {
        this.app = app;
        router = new PointerRouter(this);
    }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Whether the pointer is over something that can be clicked.</summary>
    public bool WantsHandCursor => router.Hovered is { Reacts: true };

    /// <summary>
    /// Whether a click here and now would be the second half of a double click. That half counts only for what the first
    /// half hit, so it never buys, claims or dismisses something that has just come up under the pointer.
    /// </summary>
    public bool IsEcho(Vector2 point) => router.IsEcho(point);

    /// <summary>The topmost widget at a point of the window that stops the pointer; null over the bare map.</summary>
    public Widget? HitTest(Vector2 point) => HitTest(point, static widget => widget.BlocksPointer);

    public Widget? HitTest(Vector2 point, Func<Widget, bool> test)
    {
        Layout();
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].HitTest(point, test) is { } hit) return hit;
        return null;
    }

    /// <summary>Brings every shown widget's place up to date. It costs next to nothing when nothing changed.</summary>
    public void Layout()
    {
        if (layingOut) return;
        layingOut = true;
        for (var i = 0; i < canvases.Count; i++) Log.Guard(canvases[i], LayOut);
        layingOut = false;
    }

    /// <summary>This frame's interface. The list is reused by the next call.</summary>
    public UiDrawList Draw()
    {
        Layout();
        painter.Begin(app.Display);
        foreach (var canvas in canvases) Log.Guard((canvas, painter), static it => it.canvas.Draw(it.painter));
        return painter.List;
    }

    internal bool Take(PointerEvent gesture) => router.Take(gesture);

    /// <summary>Gives the back key to the topmost shown widget that answers it; false when none does.</summary>
    internal bool TakeBack()
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].AnswersBack() is not { } widget) continue;
            widget.OnBack!();
            return true;
        }
        return false;
    }

    internal void EndFrame()
    {
        Layout();
        router.Hover(app.Input.Pointer);
    }

    internal void Show(Canvas canvas, bool isShown)
    {
        canvases.Remove(canvas);
        // A canvas ends with its scene, whose pictures need not be kept.
        if (canvas.IsDestroyed) painter.Atlas.Discard();
        if (isShown) canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    static void LayOut(Canvas canvas)
    {
        var display = App.Current.Display;
        var room = new Rect(Vector2.Zero, display.Size / display.Scale);
        for (var pass = 0; pass < MostLayoutPasses && (canvas.NeedsLayout || canvas.Bounds != room); pass++) canvas.Place(room);
    }
}
