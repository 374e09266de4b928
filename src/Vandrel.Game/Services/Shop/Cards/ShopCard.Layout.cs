/*
 * Builds the widgets that the shop cards share: a showcase with the picture, then the name,
 * amount, note and button, with a ribbon on top. The subclass supplies the button, and the methods
 * of the other half fill the rest.
 */
namespace Vandrel.UI.Shop;

public abstract partial class ShopCard
{
    /// <summary>
    /// The ribbon, the coloured border and the rays start hidden; ShowRibbon switches them
    /// together.
    /// </summary>
    readonly Box showcase, ribbon, imgCheckBack;
    readonly Image picture, unit, rays;
    readonly Label txtRibbon;

    public PushButton btnConfirm { get; }
    public Label txtName { get; }
    public Label txtValue { get; }

    /// <summary>The small line under the amount.</summary>
    protected Label txtNote { get; }

    protected ShopCard(PushButton button) => Add(Card(
        Column(gap: 0,
            showcase = new Box(Palette.Sky, 16) { Corners = Corners.Top }.Grows().Clipped().With(
                rays = Rays(270, Color.White).Hidden(),
                picture = new Image().Pad(10, 30, 10, 14)),
            Column(gap: 4,
                txtName = Heading("", 17).Tall(26),
                Row(gap: 5, unit = Icon(null, 28), txtValue = Heading("", 20)).Tall(34),
                txtNote = Caption("", 14).Tall(24),
                btnConfirm = Narrowed(button).Tall(58).At(Anchor.Fill).Margins(top: 6))
                .Pad(10, 12, 10, 16)),
        imgCheckBack = new Box(Color.Clear, 16) { BorderWidth = 4 }.ClickThrough().Hidden(),
        ribbon = new Box(Palette.Red, 10) { Lip = 3, Shadow = 3, Gleams = true }.Pad(14, 4, 14, 7).Floats(Anchor.Top, 0, -12).Hidden()
            .With(txtRibbon = Title("", 16))));

    /// <summary>
    /// Trims the button to fit a narrow card. It returns the same object, which ShopCellView_Coin
    /// relies on when it casts btnConfirm back to PriceButton.
    /// </summary>
    static PushButton Narrowed(PushButton button)
    {
        (button.MinWidth, button.Content.Gap, button.Label.FontSize) = (0, 6, 21);
        button.Face.Pad(10, 2, 10, 7);
        return button;
    }
}
