namespace Vandrel.Engine;

/// <summary>Plays one of its named clips at a time on its node, while that is shown.</summary>
public sealed class Animator(params IEnumerable<AnimationClip> clips) : Component
{
    readonly List<AnimationClip> clips = [.. clips];
    readonly Signal<string> finished = new();
    float seconds;

    /// <summary>The clip that starts by itself whenever the node is shown and no other is under way.</summary>
    public string? Default { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip under way, or null.</summary>
    public AnimationClip? Playing { get; private set; }

    /// <summary>The name of each clip that runs to its end. A loop never does.</summary>
    public Observable<string> Finished => finished;

    public Animator Add(AnimationClip clip)
    {
        clips.Add(clip);
        return this;
    }

    /// <summary>In seconds at speed 1; 0 when there is no such clip.</summary>
    public float LengthOf(string name) => Find(name)?.Length ?? 0;

    /// <summary>Takes the clip's first pose at once and plays on from there.</summary>
    public void Play(string name)
    {
        (Playing, seconds) = (Find(name), 0);
        if (Playing is null) Log.Error($"{Node} has no animation \"{name}\".");
        else Playing.Pose(Node, 0);
    }

    /// <summary>Leaves the node in the pose that it has.</summary>
    public void Stop() => Playing = null;

    protected override void OnEnable()
    {
        if (Default is not null && (Playing is null || Playing.Name == Default)) Play(Default);
    }

    protected internal override void Update()
    {
        if (Playing is not { } clip) return;
        seconds += Time.Delta * Speed;
        if (clip.Loop) seconds %= clip.Length;
        if (seconds < clip.Length) clip.Pose(Node, seconds / clip.Length);
        else Finish(clip);
    }

    void Finish(AnimationClip clip)
    {
        Playing = null;
        clip.Pose(Node, 1);
        if (clip.Next is not null) Play(clip.Next);
        finished.Send(clip.Name);
    }

    AnimationClip? Find(string name) => clips.Find(clip => clip.Name == name);
}
