namespace Vandrel.Engine;

/// <summary>An area on which a <see cref="DragObject"/> can be let go.</summary>
public sealed class DropObject : Widget
{
    readonly Signal<DragObject> dropped = new();

    public Observable<DragObject> Dropped => dropped;

    /// <summary>True while something is dragged over it, for a highlight.</summary>
    public Cell<bool> IsHovered { get; } = new();

    internal void Receive(DragObject source) => dropped.Send(source);
}
