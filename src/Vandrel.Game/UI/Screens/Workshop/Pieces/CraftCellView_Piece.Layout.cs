/*
 * Lays out a truck kind's card: a preview on a stage, four figures, the progress of its pieces and
 * the build button. The constructor assigns the fields while nesting the widgets, and the other
 * half of the class fills them. The plus button leads to the crates tab through CraftView, which
 * closes this tab and clears its cards.
 */
namespace Vandrel.UI.Craft;

public sealed partial class CraftCellView_Piece
{
    public readonly PushButton btnCraft, btnAddPiece;

    readonly Label txtName;
    readonly TruckPreview truckUI3D;
    /// <summary>
    /// Each shows two figures side by side, the one at level 1 and the one at the top level.
    /// </summary>
    readonly StatChange grade, truckSpeed, truckFuel, truckCargo;
    readonly Gauge progress;
    readonly Image rays;
    readonly Box stage;

    public CraftCellView_Piece() => this.With(
        Card(Column(gap: 8,
            txtName = Heading("", 21).Tall(28),
            stage = Well(rays = Rays(300, Color.White), truckUI3D = new TruckPreview().Pad(12, 10)).Clipped().Grows(),
            Column(gap: 2,
                grade = new StatChange("icon_star", Terms.DisplayLevel, 17, room: 44),
                truckSpeed = new StatChange("icon_speed", Terms.TruckSpeed, 17, room: 44),
                truckFuel = new StatChange("icon_fuel", Terms.TruckFuel, 17, room: 44),
                truckCargo = new StatChange("icon_weight", Terms.TruckCargo, 17, room: 44)).Pad(4, 0),
            Row(gap: 6,
                Icon(PieceSprite, 38),
                progress = new Gauge(Palette.Blue).At(Anchor.Fill).Margins(top: 5).Grows(),
                btnAddPiece = IconButton("icon_plus", Palette.Blue, 38)
                    .OnClick(() => CraftView.Instance.Show(CraftView.Type.Crates))),
            btnCraft = TextButton(Terms.BuildTruck, Palette.Green, "icon_hammer").Tall(58).At(Anchor.Fill).OnClick(Craft)))
            .Pad(12, 10, 12, 16),
        noti);

    /// <summary>
    /// The gauge's own label, so its text is set through progress and not here.
    /// </summary>
    public Label txtPiece => progress.Figures;
}
