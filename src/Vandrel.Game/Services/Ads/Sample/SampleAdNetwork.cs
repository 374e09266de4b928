namespace Vandrel.Ad;

/// <summary>The network that comes with the game: it always has the one sample video, and nothing leaves the machine.</summary>
public sealed class SampleAdNetwork : AdNetwork
{
    const string Mediation = "sample";

    bool hasVideo;

    protected override void AdLoadReward()
    {
        hasVideo = true;
        OnLoadReward(Mediation, "the sample video");
    }

    protected override bool AdShowReward(AdUnit adUnit)
    {
        if (!hasVideo) return false;
        hasVideo = false;
        SampleVideo.Instance.Play(() => OnSuccessReward(Mediation, adUnit), OnCloseReward);
        OnOpenReward(Mediation, adUnit);
        return true;
    }
}
