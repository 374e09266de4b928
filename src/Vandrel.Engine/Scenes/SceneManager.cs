namespace Vandrel.Engine;

/// <summary>Loads and unloads scenes by name. Changes take effect between frames, never under a running handler.</summary>
public sealed class SceneManager
{
    readonly Dictionary<string, Action<Scene>> builders = [];
    readonly List<Scene> loaded = [];
    readonly List<SceneLoad> loads = [];
    readonly Queue<Action> changes = new();
    readonly Subject<Scene> activated = new();

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Nodes added here outlive every scene.</summary>
    public Scene Persistent => field ??= new Scene(nameof(Persistent));

    /// <summary>The scene that came in last, which takes the nodes that name no other.</summary>
    public Scene Active => loaded.Count > 0 ? loaded[^1] : Persistent;

    /// <summary>Each scene, once it has been built.</summary>
    public Observable<Scene> Activated => activated;

    /// <summary>True while a scene's nodes are being destroyed.</summary>
    public bool IsUnloading { get; private set; }

    public void Register(string name, Action<Scene> build) => builders[name] = build;

    /// <summary>Loads a scene in place of all others.</summary>
    public void Load(string name) => changes.Enqueue(() =>
    {
        loads.Clear();
        while (loaded.Count > 0) Remove(loaded[^1]);
        Build(name);
    });

    /// <summary>Loads a scene beside the others.</summary>
    public SceneLoad LoadAdditive(string name)
    {
        loads.Add(new SceneLoad(name));
        return loads[^1];
    }

    public void Unload(string name, Action? done = null) => changes.Enqueue(() =>
    {
        if (loaded.Find(scene => scene.Name == name) is { } scene) Remove(scene);
        done?.Invoke();
    });

    internal void Advance()
    {
        while (changes.TryDequeue(out var change)) Log.Guard(change);
        for (var i = loads.Count - 1; i >= 0; i--)
        {
            var load = loads[i];
            load.Progress = load.AllowActivation ? 1 : SceneLoad.Ready;
            if (!load.IsDone) continue;
            loads.RemoveAt(i);
            Log.Guard(load.Name, Build);
        }
    }

    internal void UnloadAll()
    {
        while (loaded.Count > 0) Remove(loaded[^1]);
        Remove(Persistent);
    }

    void Build(string name)
    {
        var scene = new Scene(name);
        loaded.Add(scene);
        builders[name](scene);
        Log.Info($"Scene {name} loaded.");
        activated.OnNext(scene);
    }

    void Remove(Scene scene)
    {
        IsUnloading = true;
        scene.Destroy();
        loaded.Remove(scene);
        IsUnloading = false;
        if (!App.Current.IsQuitting) Log.Info($"Scene {scene.Name} unloaded.");
    }
}
