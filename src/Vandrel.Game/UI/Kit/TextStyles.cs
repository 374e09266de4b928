/*
 * Shares fonts and text styles; a caller varies one through a with-expression, as Ribbon does with
 * Title.
 */
namespace Vandrel.UI;

/// <summary>The ways in which text is set.</summary>
public static class TextStyles
{
    /// <summary>
    /// Fonts precede the styles because static fields initialise in textual order; a style above
    /// its font would capture an unset one.
    /// </summary>
    public static readonly Font SemiBold = new("fonts/OpenSans-SemiBold.ttf");
    public static readonly Font Bold = new("fonts/OpenSans-Bold.ttf");
    public static readonly Font ExtraBold = new("fonts/OpenSans-ExtraBold.ttf");

    public static readonly TextStyle Title = new(ExtraBold, 26, Color.White) { LineHeight = 1.15f };
    public static readonly TextStyle Heading = new(ExtraBold, 20, Palette.Ink) { LineHeight = 1.2f };
    public static readonly TextStyle Number = new(Bold, 20, Palette.Ink) { LineHeight = 1.2f };
    public static readonly TextStyle Body = new(SemiBold, 20, Palette.Ink) { LineHeight = 1.35f };
    public static readonly TextStyle Caption = new(Bold, 14, Palette.Muted);
    /// <summary>
    /// Copies Title, so it must stay below it; font, white and line height carry over.
    /// </summary>
    public static readonly TextStyle OnMap = Title with { Size = 16, OutlineColor = Palette.Navy, OutlineWidth = 2.5f };
}
