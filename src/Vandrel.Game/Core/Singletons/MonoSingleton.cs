namespace Vandrel.Common;

/// <summary>A component of which the scenes hold one, made when it is first asked for.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    sealed class Registration
    {
        public T? instance;

        // A destroyed object that nobody asks for again would keep its whole scene in memory.
        public Registration() =>
            App.Current.Scenes.Activated.Where(_ => instance?.Node?.IsDestroyed == true).Subscribe(_ => instance = null);
    }

    /// <summary>The one object of this type: the registered one, one found in the loaded scenes, or a new one.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static T Instance
    {
        get => Existing ?? FindOrCreate();
        set
        {
            Registered = value;
            value?.AwakeSingleton();
        }
    }

    /// <summary>The registered object, for callers that have nothing to do when there is none yet.</summary>
    // While a scene comes apart its objects may still call each other; none of those calls may bring one back.
    public static T? Existing => Registered is { } it && (it.Node?.IsDestroyed != true || App.Current.Scenes.IsUnloading) ? it : null;

    /// <summary>Whether the object survives scene changes.</summary>
    protected virtual bool Persist => false;

    static T? Registered
    {
        get => App.Current.State<Registration>().instance;
        set => App.Current.State<Registration>().instance = value;
    }

    /// <summary>Called when the object is registered, before it first wakes if that has not happened yet.</summary>
    protected virtual void AwakeSingleton() { }

    /// <summary>Makes the node that a new object lives on, in its place in the scene.</summary>
    protected virtual Node CreateNode()
    {
        var scenes = App.Current.Scenes;
        return (Persist ? scenes.Persistent : scenes.Active).Add(new Node($"{typeof(T).FullName} [Singleton]"));
    }

    /// <summary>Registers an object that a scene made itself. Overrides call this first.</summary>
    protected override void Awake()
    {
        if (Existing is null) Instance = (T)this;
    }

    static T FindOrCreate()
    {
        var app = App.Current;
        if (app.IsQuitting)
        {
            Log.Warning($"[Singleton] Instance '{typeof(T)}' already destroyed on application quit. Won't create again - returning null.");
            return null!;
        }
        var found = app.Scenes.Loaded.SelectMany(scene => scene.GetInTree<T>()).ToList();
        if (found.Count > 1) Log.Warning($"[Singleton] {found.Count} instances of '{typeof(T)}'!");
        if (found.Count > 0) return Instance = found.Find(it => it.Node.Parent is not Scene) ?? found[0];

        var made = Registered = new T();
        var node = made.CreateNode();
        var wasActive = node.Active;
        node.Active = false;
        Instance = node.Attach(made);
        node.Active = wasActive;
        return made;
    }
}
