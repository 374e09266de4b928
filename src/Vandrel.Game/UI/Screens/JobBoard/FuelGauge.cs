/*
 * Draws the tank as two bars on the same scale, yellow behind green. Yellow reaches to the fuel on
 * board and green to what the trip will leave, so the yellow strip still visible is what will
 * burn. Show must be called again whenever fuel, path or booster changes, as nothing here watches
 * them.
 */
using System.Globalization;

namespace Vandrel.UI;

/// <summary>A truck's tank, and how much of it the planned trip will burn.</summary>
public sealed class FuelGauge : Flow
{
    readonly Slider sliderPathFuel = Bar(Palette.Yellow, 20, Palette.Ink), sliderFuel = Bar(Palette.Green, 20, Color.Clear);

    /// <summary>
    /// Property initialisers run before a constructor's body, so the labels declared below already
    /// exist here.
    /// </summary>
    public FuelGauge() : base(Axis.Vertical) => this.With(
        Row(gap: 6, Icon("icon_fuel", 30), txtFuelTime.Right().Grows()),
        Stack(sliderPathFuel, sliderFuel),
        Row(gap: 6, Caption(Terms.TripNeeds).Colored(Palette.Frost), txtPathFuelTime.Right().Grows())).Gap = 7;

    public Label txtFuelTime { get; } = Title("", 19);
    public Label txtPathFuelTime { get; } = Title("", 19);

    public void Show(Truck truck)
    {
        var (fuel, needed, tank) = (truck.model.fuel.Value, truck.PathFuel.Value, truck.MaxFuel.Value);
        // With 80 in a tank of 100 and a trip that needs 30, yellow stands at 80 and green at 50.
        // With no trip yellow drops to 0 and green shows all the fuel.
        sliderPathFuel.MaxValue = sliderFuel.MaxValue = tank;
        (sliderPathFuel.Value, sliderFuel.Value) = (needed > 0 ? fuel : 0, fuel - needed);

        var isFree = UserDataManager.Instance.IsBoosterRunning(UserDataManager.BoosterType.GAS);
        txtFuelTime.Words = isFree ? Terms.Boosted : FormattableString.Invariant($"{(int)fuel}/{tank}");
        txtFuelTime.Color = isFree ? Palette.Boosted : Color.White;
        txtPathFuelTime.Text = needed == 0 ? "---" : ((int)needed).ToString(CultureInfo.InvariantCulture);
        txtPathFuelTime.Color = truck.LacksFuel ? Palette.Red : Color.White;
    }
}
