using System.Runtime.InteropServices;

namespace Vandrel.Engine;

/// <summary>A thing in a scene: a place in the tree, a transform, an active flag and components that give it behaviour.</summary>
public partial class Node(string name = "")
{
    readonly List<Node> children = [];
    List<Component>? components;
    CompositeDisposable? lifetime;
    Cell<bool>? shown;
    bool toldShown;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. It runs and is drawn only while its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    } = true;

    /// <summary>True while the node and all its ancestors are active, in a loaded scene.</summary>
    public bool IsShown { get; private set; }

    /// <summary><see cref="IsShown"/>, now and on every change.</summary>
    public Observable<bool> Shown => shown ??= new Cell<bool>(IsShown);

    /// <summary>What is added here is disposed when the node is destroyed, also if it never was active.</summary>
    public CompositeDisposable Lifetime
    {
        get
        {
            lifetime ??= [];
            if (IsDestroyed) lifetime.Dispose();
            return lifetime;
        }
    }

    internal ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    internal virtual bool IsRoot => false;

    /// <summary>Makes <paramref name="child"/> the last child, taking it from its old parent, and returns it.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Detach();
        children.Add(child);
        child.Parent = this;
        child.MarkMoved();
        OnChildrenChanged();
        child.Refresh();
        return child;
    }

    /// <summary>Gives the node a component, which wakes at once if the node is shown, and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        (components ??= []).Add(component);
        component.Node = this;
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        for (var i = 0; i < components?.Count; i++)
            if (components[i] is T found) return found;
        return null;
    }

    /// <summary>The component on this node or on the nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of this node and of everything under it, inactive nodes included.</summary>
    public IEnumerable<T> GetInTree<T>() where T : class => Tree().SelectMany(node => node.components?.OfType<T>() ?? []);

    /// <summary>This node and everything under it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The first node of that name in <see cref="Tree"/>.</summary>
    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves behind its last sibling, which in the interface draws it on top.</summary>
    public void BringToFront() => Parent?.Add(this);

    /// <summary>Hides, detaches and ends the node and everything under it, with their subscriptions and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        Refresh();
        End();
        Detach();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            var child = children[^1];
            child.Destroy();
            child.Detach();
        }
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>Called when <see cref="IsShown"/> has changed.</summary>
    protected virtual void OnShownChanged(bool isShown) { }

    /// <summary>Called when a child came, went, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>
    /// The whole subtree knows its new state before the first handler runs, so a handler may rely on its children.
    /// </summary>
    private protected void Refresh()
    {
        if (Propagate()) Notify();
    }

    bool Propagate()
    {
        var isShown = Active && !IsDestroyed && (IsRoot || Parent?.IsShown == true);
        if (isShown == IsShown) return false;
        IsShown = isShown;
        foreach (var child in children) child.Propagate();
        return true;
    }

    void Notify()
    {
        for (var i = 0; i < components?.Count; i++) components[i].Refresh();
        if (toldShown != IsShown)
        {
            toldShown = IsShown;
            Log.Guard(this, static node => node.OnShownChanged(node.IsShown));
            shown?.Value = IsShown;
        }
        if (children.Count == 0) return;
        foreach (var child in children.ToArray())
            if (child.toldShown != child.IsShown) child.Notify();
    }

    /// <summary>Subscriptions go first, so that nothing reacts to the tree coming apart.</summary>
    void MarkDestroyed()
    {
        IsDestroyed = true;
        lifetime?.Dispose();
        foreach (var child in children.ToArray()) child.MarkDestroyed();
    }

    void End()
    {
        for (var i = 0; i < components?.Count; i++) components[i].End();
        foreach (var child in children.ToArray()) child.End();
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
