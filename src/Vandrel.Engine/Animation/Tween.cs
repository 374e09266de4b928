namespace Vandrel.Engine;

/// <summary>A value on its way somewhere. It runs whether or not its owner is shown, and ends with it.</summary>
public sealed class Tween : IDisposable
{
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Engine.Ease.OutQuad;
    float elapsed;
    int passes = 1;
    bool yoyo;

    /// <param name="channel">What it moves. A new tween kills the owner's running one of the same channel.</param>
    /// <param name="begin">Called once the delay is over, to read the start value; gives the setter of progress from 0 to 1.</param>
    public Tween(Node owner, string? channel, float seconds, Func<Action<float>> begin)
    {
        (Owner, Channel, this.seconds, this.begin) = (owner, channel, seconds, begin);
        if (channel is not null) App.Current.Tweens.Kill(owner, channel);
        App.Current.Tweens.Add(this);
    }

    public bool IsRunning { get => field && !Owner.IsDestroyed; private set; } = true;

    internal Node Owner { get; }
    internal string? Channel { get; }

    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> set, string? channel = null) =>
        new(owner, channel, seconds, () => t => set(float.Lerp(from, to, t)));

    public static Tween Value(Node owner, Color from, Color to, float seconds, Action<Color> set, string? channel = null) =>
        new(owner, channel, seconds, () => t => set(Color.Lerp(from, to, t)));

    /// <summary>Out-quad unless set.</summary>
    public Tween Ease(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    public Tween Delay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs that many passes, or for ever; with <paramref name="yoyo"/> every second pass runs backwards.</summary>
    public Tween Loop(int passes = int.MaxValue, bool yoyo = false)
    {
        (this.passes, this.yoyo) = (passes, yoyo);
        return this;
    }

    /// <summary>Runs when the tween gets to its end, not when it is killed.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsRunning = false;

    void IDisposable.Dispose() => Kill();

    internal void Advance(float delta)
    {
        elapsed += delta;
        if (elapsed < 0) return;
        var progress = seconds > 0 ? elapsed / seconds : passes;
        var isOver = progress >= passes;
        var pass = isOver ? passes - 1 : (int)progress;
        var t = isOver ? 1 : progress - pass;
        (apply ??= begin())(ease.At(yoyo && pass % 2 == 1 ? 1 - t : t));
        if (!isOver || !IsRunning) return;
        IsRunning = false;
        completed?.Invoke();
    }
}
