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
    public const int StartFailedTitle = 70915;
    public const int StartFailedText = 70916;
    public const int StartFailedSaveAt = 70917;
    public const int StartFailedAfterWriteText = 70918;
    public const int StartFailedAfterWriteSaveAt = 70919;

    public const int SaveFailingTitle = 70950;
    public const int SaveFailingDiskFull = 70951;
    public const int SaveFailingReadOnly = 70952;
    public const int SaveFailingOther = 70953;
    public const int SavedAfterAllTitle = 70954;
    public const int SavedAfterAllText = 70955;
    public const int SaveKeptAt = 70956;
    public const int UnsavedAtLeavingTitle = 70957;
    public const int UnsavedAtLeavingDiskFull = 70958;
    public const int UnsavedAtLeavingReadOnly = 70959;
    public const int UnsavedAtLeavingOther = 70960;
    public const int TryAgain = 70961;
    public const int QuitAnyway = 70962;
}
