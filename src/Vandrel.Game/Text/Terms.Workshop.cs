/*
 * Covers crates, pieces, parts and factory upgrades with ids from two main ranges, and one far
 * outside both. Some texts take arguments, noted at their constants, and a caller has to supply
 * these in that order.
 */
namespace Vandrel;

// The workshop and the factories.
public static partial class Terms
{
    /// <summary>On the build button while pieces are missing.</summary>
    public const int NeedPieces = 20186;

    public const int NeedPartsText = 20189;

    /// <summary>{0}: the city; {1}: the two levels, as in "1 &gt; 2".</summary>
    public const int FactoryUpgradeTitle = 20133;

    /// <summary>{0}: the city.</summary>
    public const int FactoryLocked = 20136;

    /// <summary>
    /// Two boxes, each a title and its text, fill 20148 to 20151. The next number, 20152, is
    /// PullOutButton of the route texts.
    /// </summary>
    public const int FinishProductionTitle = 20148;
    public const int FinishProductionText = 20149;
    public const int FinishUpgradeTitle = 20150;
    public const int FinishUpgradeText = 20151;

    public const int CratesTab = 70700;
    public const int PiecesTab = 70701;
    public const int PartsTab = 70702;
    public const int OpenCrate = 70703;
    public const int CratesOwned = 70704;
    public const int BuildTruck = 70705;
    public const int PiecesHint = 70706;
    /// <summary>
    /// Stands here by subject only: 71350 lies far outside the 70700s, and PartsStock after it goes
    /// on from 70706.
    /// </summary>
    public const int MoreTrucksInCrates = 71350;
    public const int PartsStock = 70707;
    public const int MaterialStock = 70708;
    public const int StartProduction = 70709;
    public const int FinishNow = 70710;
    /// <summary>
    /// Production and upgrade each have an action and a state: CollectParts with PartsReady,
    /// CompleteUpgrade with UpgradeReady.
    /// </summary>
    public const int CollectParts = 70711;
    public const int PartsReady = 70712;
    public const int CompleteUpgrade = 70713;
    public const int UpgradeReady = 70714;
    /// <summary>
    /// The run skips 70715, so this is two after UpgradeReady.
    /// </summary>
    public const int PartsPerRun = 70716;
    public const int TimePerRun = 70717;
    public const int MaterialPerRun = 70718;
    public const int UpgradeTakes = 70719;
    public const int FactoryPauses = 70720;
    public const int BoardSlots = 70721;
    public const int BoardGrows = 70722;
    public const int BoardAtTop = 70723;
}
