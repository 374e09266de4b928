namespace Vandrel.Engine;

/// <summary>Behaviour on a node. It lives as long as its node, and stands for it wherever an owner is asked for.</summary>
public abstract class Component
{
    bool awake, ended;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch, beside its node's.</summary>
    public bool Enabled { get; set { field = value; Refresh(); } } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Once, inside the first activation.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, on the first frame, before that frame's updates.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>Every frame, after updates, timers and tweens.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, when the node is destroyed, whether or not it ever was active.</summary>
    protected virtual void OnDestroy() { }

    internal void Refresh()
    {
        if (Node is null) return;
        if (!awake && Node.IsShown)
        {
            awake = true;
            Log.Guard(this, static self => self.Awake());
        }
        var shouldRun = Enabled && Node.IsShown;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) App.Current.Components.Add(this);
        Log.Guard(this, shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void End()
    {
        if (ended) return;
        ended = true;
        Log.Guard(this, static self => self.OnDestroy());
    }
}
