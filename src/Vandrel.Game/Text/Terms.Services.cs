namespace Vandrel;

public static partial class Terms
{
    public const int SampleVideo = 70900;
    public const int SampleVideoNote = 70901;
    public const int VideoRewardIn = 70902;
    public const int VideoRewardEarned = 70903;
    public const int SampleVideoSlogan = 70904;

    public const int SaveRestoredTitle = 70910;
    public const int SaveLostTitle = 70911;
    public const int SaveRestoredText = 70912;
    public const int SaveLostText = 70913;
    public const int DamagedSaveKeptAt = 70914;
}
