/*
 * Stacks a back and a face in one widget and shows one of them at a time. The constructor builds
 * both with empty texts; SetData, which Popup_PieceReward calls from a timer, swaps them, fills
 * the face and plays the turn.
 */
namespace Vandrel.UI.Popup;

/// <summary>The card of one piece. It lies face down until it is given its piece.</summary>
public sealed class Popup_PieceRewardCellView : Widget
{
    readonly Box back, face;
    readonly TruckPreview preview;
    readonly Label txtName, txtCount, truckSpeed, truckFuel, truckCargo;
    readonly Gauge held;

    public Popup_PieceRewardCellView() => this.Sized(256, 366).With(
        back = new Box(Palette.Violet, 16) { Lip = 4, BorderColor = Color.White }.With(
            Rays(250, Color.White),
            new Box(Color.White, Box.Round).Sized(140).At(Anchor.Center).Pad(22).With(new Image(PieceSprite))),
        face = Card(Column(gap: 6,
            Well(
                preview = new TruckPreview { Spin = 14 }.Pad(6, 26, 6, 2),
                Pill(Palette.Navy, Row(gap: 4, Icon(PieceSprite, 26), txtCount = Title("", 18)))
                    .Floats(Anchor.TopLeft, 6, 6)).Grows(),
            txtName = Heading("").Tall(28),
            Stat("icon_speed", Terms.TruckSpeed, truckSpeed = Number("", 17)),
            Stat("icon_fuel", Terms.TruckFuel, truckFuel = Number("", 17)),
            Stat("icon_weight", Terms.TruckCargo, truckCargo = Number("", 17)),
            held = new Gauge(Palette.Blue).Margins(top: 4))).Pad(12, 12, 12, 16).Hidden());

    /// <summary>The truck on the card; null while it is face down.</summary>
    public TruckData? data { get; private set; }

    public void SetData(FoundPiece piece)
    {
        // Set before the texts are filled, because Range reads max_lv from it. With max_lv 5 Range
        // shows elements 0 and 4, so each of the three arrays needs at least max_lv entries.
        data = piece.Truck;
        (back.Active, face.Active) = (false, true);
        preview.Show(data);
        (txtName.Words, txtCount.Text) = (data.name_id, $"+{piece.Count}");
        (truckSpeed.Text, truckFuel.Text, truckCargo.Text) = (Range(data.speed), Range(data.fuel), Range(data.cargo));
        held.Show(piece.Held, data.pieces);
        // Held already includes the new pieces: with 10 needed, 9 leave the bar blue, while 10 or
        // more turn it green.
        held.FillColor = piece.Held >= data.pieces ? Palette.Green : Palette.Blue;
        // The card starts with no width and a little too tall, as if seen edge on, and OutBack
        // carries it slightly past full size before it settles.
        Scale = new Vector3(0, 1.12f, 1);
        this.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
    }

    /// <summary>
    /// The spacer takes up the free width, which pushes the value to the far end of the row.
    /// </summary>
    static Flow Stat(string icon, Words name, Label value) => Row(gap: 8, Icon(icon, 26), Caption(name), Spacer(), value);

    /// <summary>A new truck's value, and that of a fully upgraded one.</summary>
    string Range(int[] byLevel) => $"<color=#197CB4>{byLevel[0]} </color>({byLevel[data!.max_lv - 1]})";
}
