namespace Vandrel.Engine;

/// <summary>Tweens of a node's transform, from where it is. Each takes over from a running one of its kind.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 to, float seconds) => new(node, "move", seconds, () =>
    {
        var from = node.Position;
        return t => node.Position = Vector3.Lerp(from, to, t);
    });

    public static Tween MoveX(this Node node, float to, float seconds) =>
        node.Animate("x", () => node.X, x => node.X = x, to, seconds);

    public static Tween MoveY(this Node node, float to, float seconds) =>
        node.Animate("y", () => node.Y, y => node.Y = y, to, seconds);

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

    public static Tween ScaleTo(this Node node, Vector3 to, float seconds) => new(node, "scale", seconds, () =>
    {
        var from = node.Scale;
        return t => node.Scale = Vector3.Lerp(from, to, t);
    });

    /// <summary>Jumps to a scale and grows from there to full size.</summary>
    public static Tween ScaleFrom(this Node node, float from, float seconds)
    {
        node.Scale = new Vector3(from);
        return node.ScaleTo(1, seconds);
    }

    /// <summary>Tweens any number of the node, under a channel name of the caller's choice.</summary>
    public static Tween Animate(this Node node, string channel, Func<float> get, Action<float> set, float to, float seconds) =>
        new(node, channel, seconds, () =>
        {
            var from = get();
            return t => set(float.Lerp(from, to, t));
        });

    public static void KillTweens(this Node node, string? channel = null) => App.Current.Tweens.Kill(node, channel);
}
