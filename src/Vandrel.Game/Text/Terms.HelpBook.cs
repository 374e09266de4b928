namespace Vandrel;

// The help book.
public static partial class Terms
{
    public const int HelpBookTitle = 71025;
}
