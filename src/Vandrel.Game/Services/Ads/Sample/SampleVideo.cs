namespace Vandrel.Ad;

/// <summary>Plays the sample video over everything else. It earns its reward at the end, and closes a moment later.</summary>
public sealed partial class SampleVideo : MonoSingleton<SampleVideo>
{
    public const float Seconds = 5, LingerSeconds = 1;

    Action? onRewarded, onClosed;
    float played;

    public bool IsPlaying => onClosed is not null;

    protected override bool Persist => true;

    public void Play(Action rewarded, Action closed)
    {
        (onRewarded, onClosed, played) = (rewarded, closed, 0);
        Node.Active = true;
    }

    public void Close()
    {
        var closed = onClosed;
        (onRewarded, onClosed) = (null, null);
        Node.Active = false;
        closed?.Invoke();
    }

    protected override void Update()
    {
        var before = played;
        played += Time.Delta;
        if (before < Seconds && played >= Seconds) onRewarded?.Invoke();
        if (played >= Seconds + LingerSeconds) Close();
    }
}
