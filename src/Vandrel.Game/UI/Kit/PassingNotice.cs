namespace Vandrel.UI;

/// <summary>
/// A line that tells something for a while over whatever is shown, then fades away by itself. It takes no clicks. Unless
/// it speaks of the screen beneath, the back key takes it away at once: it lies over what the key would reach otherwise.
/// </summary>
public abstract class PassingNotice<T> : View<T> where T : PassingNotice<T>, new()
{
    const float FadeSeconds = 0.5f;

    readonly SerialDisposable hideTimer = new();

    /// <summary>Whether the back key takes it away, rather than going on to the screen beneath.</summary>
    protected virtual bool AnswersBack => true;

    /// <summary>Fades it in, and out again after <paramref name="seconds"/>.</summary>
    protected void Pass(float seconds)
    {
        (Root.Opacity, Node.Active) = (0, true);
        Root.FadeTo(1, FadeSeconds);
        hideTimer.Disposable = Node.After(seconds, Hide);
    }

    /// <summary>Fades it out.</summary>
    public void Hide()
    {
        if (Node.Active) Root.FadeTo(0, FadeSeconds).OnComplete(Close);
    }

    /// <summary>Takes it away at once.</summary>
    public void Close()
    {
        Node.KillTweens();
        Node.Active = false;
    }

    protected override Node CreateNode() => ((Widget)base.CreateNode()).Set(root => root.OnBack = AnswersBack ? Close : null);
}
