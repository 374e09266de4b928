namespace Vandrel.Engine;

/// <summary>What a routine yields: the condition on which it goes on, tested once a frame from the next frame.</summary>
public readonly record struct Wait(Func<bool>? IsOver)
{
    public static Wait Frame => default;

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait Seconds(float seconds)
    {
        var due = Time.SinceLaunch + TimeSpan.FromSeconds(seconds);
        return new Wait(() => Time.SinceLaunch >= due);
    }
}
