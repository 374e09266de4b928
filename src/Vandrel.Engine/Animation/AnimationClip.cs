namespace Vandrel.Engine;

/// <summary>A named movement, written as code.</summary>
/// <param name="Length">In seconds, at speed 1.</param>
/// <param name="Pose">Poses the animator's node for a share of the length, from 0 to 1.</param>
public sealed record AnimationClip(string Name, float Length, Action<Node, float> Pose, bool Loop = false)
{
    /// <summary>The clip that follows when this one has run out.</summary>
    public string? Next { get; init; }
}
