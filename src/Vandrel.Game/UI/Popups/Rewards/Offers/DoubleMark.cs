namespace Vandrel.UI.Popup;

/// <summary>The sticker on the corner of what a video doubles.</summary>
sealed class DoubleMark : Box
{
    public DoubleMark() : base(Palette.Red, Round)
    {
        (BorderColor, Angle, Shadow) = (Color.White, 12, 3);
        this.Sized(58).Floats(Anchor.TopRight, 22, -18).With(Title("×2", 24)).Pulsing();
    }
}
