namespace Vandrel;

/// <summary>The ids of the texts in assets/text/en.tsv that code names. This file holds the words many screens share.</summary>
public static partial class Terms
{
    public const int Confirm = 19905;
    public const int Cancel = 19913;
    public const int Yes = 20065;
    public const int No = 20066;
    public const int Ok = 20078;
    public const int Help = 20074;
    public const int Free = 20097;

    /// <summary>The title of a box that asks before going on, or refuses.</summary>
    public const int HoldOn = 20064;

    /// <summary>Followed by "." and the number.</summary>
    public const int LevelShort = 20008;

    /// <summary>Marks a trip time or a fuel gauge while its booster runs.</summary>
    public const int Boosted = 20036;

    /// <summary>{0}: the experience still missing.</summary>
    public const int ExperienceToNextLevel = 31108;
}
