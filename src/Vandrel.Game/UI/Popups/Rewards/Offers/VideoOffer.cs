namespace Vandrel.UI.Popup;

/// <summary>A video button while a video is loaded, and a pale one in its place while none is.</summary>
public sealed class VideoOffer : Widget
{
    public VideoOffer(Words caption)
    {
        var isLoaded = AdManager.Instance.IsLoadedReward;
        this.At(Anchor.Center).With(
            btnWatch = VideoButton(caption).Large().ShownWhile(isLoaded),
            btnPrepare = VideoButton(Terms.VideoNotReady).Large().ShownWhile(isLoaded.Select(loaded => !loaded)));
        btnPrepare.Dimmed = true;
    }

    public PushButton btnWatch { get; }
    public PushButton btnPrepare { get; }
}
