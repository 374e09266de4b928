/*
 * Advances running tweens in the order they were added; Kill leaves a tween in the list, and the
 * sweep at the end of Run drops it.
 */
namespace Vandrel.Engine;

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Kills the owner's tweens of one channel, or all of them.</summary>
    public void Kill(Node owner, string? channel)
    {
        foreach (var tween in tweens)
            if (tween.Owner == owner && (channel is null || tween.Channel == channel)) tween.Kill();
    }

    public void Run(float delta)
    {
        // The count is read once, so a tween added during this loop first advances in the next
        // Run.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsRunning) tweens[i].Advance(delta);
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Exception(exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
