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

    public const int FinishProductionTitle = 20148;
    public const int FinishProductionText = 20149;
    public const int FinishUpgradeTitle = 20150;
    public const int FinishUpgradeText = 20151;
}
