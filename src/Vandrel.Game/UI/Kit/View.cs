namespace Vandrel.UI;

/// <summary>
/// A screen, a panel or a window of which there is one. It is built when it is first asked for, and starts hidden.
/// Its look is its <see cref="Build"/>, in a file of its own; its behaviour starts in <c>Awake</c>, at the first showing.
/// </summary>
public abstract class View<T> : MonoSingleton<T> where T : View<T>, new()
{
    /// <summary>The view's node, as large as the window.</summary>
    public Widget Root => (Widget)Node;

    protected virtual UiLayer Layer => UiLayer.Screen;

    /// <summary>What the view is put on.</summary>
    protected virtual Widget Host => UiLayers.Instance[Layer];

    /// <summary>Makes the widgets. The view has no node yet, so subscriptions made here belong to a widget.</summary>
    protected abstract Widget Build();

    protected override Node CreateNode() => Host.Add(Stack(Compose(Build())).Named(typeof(T).Name).Hidden());

    /// <summary>Lets a kind of view put its own surroundings around the layout.</summary>
    protected virtual Widget[] Compose(Widget layout) => [layout];
}
