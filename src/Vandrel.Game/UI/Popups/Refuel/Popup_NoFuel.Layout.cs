/*
 * Builds the refuel window: the truck and its fuel gauge above two offers, one for gold and one
 * for a video. Build assigns the buttons, so it has to run before Awake attaches their taps and
 * Show sets the price.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_NoFuel
{
    readonly TruckPreview preview = new();
    /// <summary>
    /// Show binds it to the truck's fuel, so it is redrawn as the tank changes while the window is
    /// open.
    /// </summary>
    readonly FuelGauge gauge = new();

    /// <summary>A full tank for gold.</summary>
    public PriceButton btnLeft { get; private set; }

    /// <summary>The trip's fuel for a video.</summary>
    public PushButton btnRight { get; private set; }

    protected override Widget Build() => Frame(Terms.RefuelTitle, 700, null,
        Column(gap: 18,
            Row(gap: 16,
                Well(Row(gap: 0, preview.Sized(220, 150), Icon("icon_pump", 96))).Grows(),
                new Box(Palette.Navy, 16).Wide(270).Pad(22, 0).With(gauge)).Tall(160),
            Body(Terms.RefuelToDepart),
            Row(gap: 24,
                Offer(Terms.FillTheTank, btnLeft = new PriceButton { Format = Utilities.GetThousandCommaText }),
                Offer(Terms.FuelForThisTrip, btnRight = VideoButton(Terms.Free)))));

    static Flow Offer(Words what, PushButton button) => Column(gap: 6, Caption(what, 16), button.Large());
}
