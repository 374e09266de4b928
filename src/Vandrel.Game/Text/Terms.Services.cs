/*
 * Names the texts for the sample video, for saves that were restored, lost, mended or could not be
 * written, and for a failed start. The groups are blocks of numbers with gaps between them. The
 * gap from 70920 to 70949 is partly taken by the shop's ids, so check those before filling it.
 */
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
    /// <summary>
    /// A failed start has two pairs of ids, one for the general case and one for a failure after a
    /// write: 70916 with 70917, and 70918 with 70919. Keep text and save line from the same pair.
    /// </summary>
    public const int StartFailedAfterWriteText = 70918;
    public const int StartFailedAfterWriteSaveAt = 70919;

    /// <summary>
    /// The causes are disk full, read-only and other. They come back in the same order for leaving
    /// unsaved, seven higher: 70951 and 70958, 70952 and 70959, 70953 and 70960. A new cause needs
    /// a text in both sets.
    /// </summary>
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

    public const int SaveMendedTitle = 70977;
    public const int SaveMendedText = 70978;
    public const int CameBackFromBackup = 70979;
    public const int CouldNotComeBack = 70980;
    public const int FilesAsOpenedKeptAt = 70981;
    public const int TutorialRestartedTitle = 70982;
    public const int TutorialRestartedText = 70983;
    public const int SaveAsItWasKeptAt = 70984;
    public const int SavePartlyLostText = 70985;

    /// <summary>
    /// These areas are subjects such as level, gold and settings, not places on the map as in
    /// AreaUnlocked. They end at 70999, and 71000 is NoStorePage, so the block cannot grow upwards.
    /// </summary>
    public const int AreaLevel = 70988;
    public const int AreaGold = 70989;
    public const int AreaCash = 70990;
    public const int AreaTrucks = 70991;
    public const int AreaRoads = 70992;
    public const int AreaCities = 70993;
    public const int AreaMap = 70994;
    public const int AreaWorkshop = 70995;
    public const int AreaBoosters = 70996;
    public const int AreaMissions = 70997;
    public const int AreaSettings = 70998;
    public const int AreaOther = 70999;
}
