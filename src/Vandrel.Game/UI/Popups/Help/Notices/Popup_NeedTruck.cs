/*
 * Shows how crates give pieces and pieces a truck, then offers two ways on: the help page about
 * new trucks, or the workshop.
 */
using static Vandrel.UI.Guide.Sketch;

namespace Vandrel.UI.Popup;

/// <summary>Says that a new route needs a spare truck, and leads to where trucks are built.</summary>
public sealed class Popup_NeedTruck : Notice<Popup_NeedTruck>
{
    public PushButton btnLeft { get; private set; } = null!;
    public PushButton btnRight { get; private set; } = null!;

    /// <summary>
    /// Overrides the notice's default, so the player can leave without choosing either button.
    /// </summary>
    protected override bool HasCloseButton => true;

    /// <summary>
    /// The help button does not dismiss this notice, while the workshop button does and gives
    /// OpenWorkshop to Dismiss.
    /// </summary>
    protected override Widget Build() => Layout(Terms.NeedTruckTitle,
        OnSky(
            Icon("goods_gacha_1", 104).Placed(-225, 0), Arrow(Palette.Blue, (-158, 0), (-126, 0)),
            Icon(PieceSprite, 66).Placed(-72, 28), Icon(PieceSprite, 66).Placed(-4, 28), Icon(PieceSprite, 66).Placed(-38, -34),
            Arrow(Palette.Blue, (48, 0), (80, 0)),
            Rays(210, Color.White).Placed(190, 0), Lorry(OrangeLane, 180).Placed(190, 0)),
        Terms.NeedTruckText,
        btnLeft = TextButton(Terms.Help, Palette.Blue, "icon_help").OnClick(() => Popup_GuideMain.Instance.Show(HelpPage.NewTrucks)),
        btnRight = TextButton(Terms.WorkshopTitle, Palette.Green, "icon_workshop").OnClick(() => Dismiss(OpenWorkshop)));

    /// <summary>
    /// Opens the workshop on its pieces, which a new truck is built from.
    /// </summary>
    static void OpenWorkshop() => CraftView.Instance.Show(CraftView.Type.Pieces);
}
