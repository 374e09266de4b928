namespace Vandrel.Common;

/// <summary>The version of the game.</summary>
public static class Vandrel
{
    /// <summary>The build number, which the update check compares.</summary>
    public const int VERSION_CODE = 1082;

    public static string GetVersionString() => "1.0.82";
}
