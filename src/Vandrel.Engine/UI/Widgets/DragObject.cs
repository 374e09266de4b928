namespace Vandrel.Engine;

/// <summary>
/// Something that can be dragged to a <see cref="DropObject"/>. A copy follows the pointer; it stays where it is.
/// </summary>
public sealed class DragObject(Func<Widget> makeCopy) : Button
{
    Widget? draggingObject;
    DropObject? over;

    /// <summary>True from the start of a drag to its end.</summary>
    public Cell<bool> IsDragged { get; } = new();

    protected internal override bool OnGesture(PointerEvent gesture)
    {
        if (gesture.Phase == PointerPhase.DragStart && Interactable) Lift();
        // Where the hand let go of a lost press is not known, so nothing is dropped.
        if (gesture.Phase == PointerPhase.Cancel) LetGo();
        if (draggingObject?.Parent is not Widget canvas || gesture.Phase == PointerPhase.Wheel) return false;

        draggingObject.Position = new Vector3(canvas.FromScreen(gesture.Position) - canvas.Size / 2, 0);
        var target = App.Current.Ui.HitTest(gesture.Position, static widget => widget is DropObject) as DropObject;
        Hover(target);
        if (gesture.Phase != PointerPhase.DragEnd) return true;
        LetGo();
        target?.Receive(this);
        return true;
    }

    protected override void OnShownChanged(bool isShown) => LetGo();

    void Lift()
    {
        draggingObject = App.Current.Ui.Canvases[^1].Add(makeCopy().Floats(Anchor.Center).ClickThrough());
        IsDragged.Value = true;
    }

    void LetGo()
    {
        draggingObject?.Destroy();
        draggingObject = null;
        Hover(null);
        IsDragged.Value = false;
    }

    void Hover(DropObject? target)
    {
        if (target == over) return;
        over?.IsHovered.Value = false;
        over = target;
        over?.IsHovered.Value = true;
    }
}
