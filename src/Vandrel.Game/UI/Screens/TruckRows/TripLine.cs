namespace Vandrel.UI.CellView;

/// <summary>A moving truck's trip: how far it has come, where to, and how long it still takes.</summary>
public sealed class TripLine : Flow
{
    public TripLine() : base(Axis.Horizontal) => this.Tall(28).Pad(2, 0).With(
        sliderPath.Grows(),
        Icon("icon_finish", 24),
        cityName,
        Pill(Palette.Ink, Row(gap: 2, cityTimeBoost, cityTime)).Pad(6, 0).Sized(108, 26)).Gap = 6;

    public RoadBar sliderPath { get; } = new();
    public Label cityName { get; } = Title("", 14);
    public Label cityTime { get; } = Title("", 15);
    public Image cityTimeBoost { get; } = Icon("icon_speed", 18);

    /// <summary>Once the truck has arrived, the last values stay.</summary>
    public void Show(Truck truck)
    {
        if (!truck.IsMoving) return;
        (sliderPath.MaxValue, sliderPath.Value) = (truck.GetTransitTime(), truck.GetDeltaTime());
        cityTime.ShowTime(TimeSpan.FromSeconds(sliderPath.MaxValue - sliderPath.Value));
        cityTimeBoost.Active = UserDataManager.Instance.IsBoosterRunning(UserDataManager.BoosterType.SPEED);
        cityTime.Color = cityTimeBoost.Active ? Palette.Boosted : Color.White;
    }
}
