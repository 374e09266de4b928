namespace Vandrel.UI;

/// <summary>
/// A line that tells something for a while over whatever is shown, then fades away by itself. It takes no clicks, but the
/// back key takes it away at once: it lies over what the key would reach otherwise, and the player sees it go.
/// </summary>
public abstract class PassingNotice<T> : View<T> where T : PassingNotice<T>, new()
{
    const float FadeSeconds = 0.5f;

    readonly SerialDisposable hideTimer = new();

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

    protected override Node CreateNode() => ((Widget)base.CreateNode()).Set(root => root.OnBack = Close);
}
