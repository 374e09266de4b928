/*
 * Shows a truck, or the lack of one, as a button that hands what it holds to OnClick. SetTruck and
 * SetSelect change separate parts of the look, so a reused button needs both calls.
 */
namespace Vandrel.UI.CellView;

/// <summary>The job board's button for one parked truck, or a free place among those buttons.</summary>
public sealed class TruckCellViewMini : ListCell
{
    public const float CellWidth = 94;

    readonly TruckPreview truckUI3D = new();
    readonly Box face = new(Palette.Sky, 14) { BorderWidth = 4 };
    readonly Box imgTruckColor = new(Color.White, Box.Round), imgSelect = new(Palette.Navy.WithAlpha(0.42f), 14);
    readonly Image hasCompleteCargo = Icon("goods_gold", 28);
    Truck? truck;

    public TruckCellViewMini() => Add(btnTruck = Clickable(
        face.With(truckUI3D.Pad(6, 6, 6, 20), imgTruckColor.Sized(58, 9).At(Anchor.Bottom, y: 10)),
        imgSelect,
        hasCompleteCargo.Floats(Anchor.TopRight, -3, 3).Pulsing()).OnClick(() => OnClick?.Invoke(truck)));

    public Button btnTruck { get; }

    /// <summary>Told the truck shown, or null on a free place.</summary>
    public Action<Truck?>? OnClick { get; set; }

    public void SetTruck(Truck? truck)
    {
        this.truck = truck;
        // One test drives all three: on a free place the preview and the colour bar vanish and the
        // button stops reacting.
        truckUI3D.Show(truck).Active = imgTruckColor.Active = btnTruck.Reacts = truck is not null;
        face.Color = truck is null ? Palette.Slate : Palette.Sky;
        imgTruckColor.Color = truck?.color ?? Color.Clear;
        // Without a truck the count is null, and null > 0 is false, so a free place has no mark.
        hasCompleteCargo.Active = truck?.completeCargos.Count > 0;
    }

    /// <summary>
    /// imgSelect is a dark veil over the trucks that are not selected, hence the negation.
    /// </summary>
    public void SetSelect(bool isSelect) =>
        (imgSelect.Active, face.BorderColor) = (!isSelect, isSelect ? Palette.Orange : Color.Clear);
}
