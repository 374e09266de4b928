/*
 * Builds the widgets that Show and the Set methods fill, so texts start blank and the button
 * places empty.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_Common
{
    Label txtDesc, txtResource;
    Image imgResource;
    Widget picture, resourceLine, leftPlace, rightPlace;

    public PushButton btnAD { get; private set; }

    /// <summary>
    /// Show sets 700 by 440 again, so a size from SetBigSize lasts for one showing.
    /// </summary>
    protected override Widget Build() => Frame("", 700, 440,
        Column(gap: 18,
            picture = Stack(),
            txtDesc = Body("", 23).Grows().Margins(left: 20, right: 20),
            resourceLine = Pill(Palette.Navy, Row(gap: 10, imgResource = Icon(null, 38), txtResource = Title("", 24)))
                .Pad(18, 6, 26, 6).At(Anchor.Center),
            Row(gap: 24,
                leftPlace = Stack(),
                rightPlace = Stack(),
                btnAD = VideoButton(Terms.Free).Large())));
}
