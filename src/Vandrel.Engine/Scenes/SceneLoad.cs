namespace Vandrel.Engine;

/// <summary>A scene on its way in beside the loaded ones.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress waits while activation is held back.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
