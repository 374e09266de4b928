namespace Vandrel.Ad;

/// <summary>Plays the sample video over everything else. It earns its reward at the end, and closes a moment later.</summary>
public sealed partial class SampleVideo : View<SampleVideo>
{
    public const float Seconds = 5, LingerSeconds = 1;

    Action? onRewarded, onClosed;
    float played;

    protected override UiLayer Layer => UiLayer.Blocker;

    public void Play(Action rewarded, Action closed)
    {
        (onRewarded, onClosed, played) = (rewarded, closed, 0);
        Node.BringToFront();
        Node.Active = true;
        ShowProgress();
    }

    protected override void Awake()
    {
        btnClose.OnTap(Close);
        Root.OnBack = Close;
    }

    protected override void Update()
    {
        var before = played;
        played += Time.Delta;
        ShowProgress();
        if (before < Seconds && played >= Seconds) onRewarded?.Invoke();
        if (played >= Seconds + LingerSeconds) Close();
    }

    // Whoever asked for the video gets an answer even when the scene ends under it.
    protected override void OnDestroy() => ReportClosed();

    void ShowProgress()
    {
        clip.Seek(played);
        progress.Value = played / Seconds;
        (countdown.Active, earned.Active) = (played < Seconds, played >= Seconds);
        txtCountdown.ShowNumber((long)MathF.Ceiling(Seconds - played),
            static left => Localization.Format(Terms.VideoRewardIn, left));
    }

    void Close()
    {
        Node.Active = false;
        ReportClosed();
    }

    void ReportClosed()
    {
        var closed = onClosed;
        (onRewarded, onClosed) = (null, null);
        closed?.Invoke();
    }
}
