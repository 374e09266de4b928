namespace Vandrel;

/// <summary>
/// The picture that the title and loading scenes share: the logo over a landscape, and a truck on the progress bar.
/// </summary>
public sealed class Splash : Widget
{
    const float BarWidth = 620, TruckSize = 72;
    const string Backdrop = "title_backdrop", Logo = "logo", Truck = "icon_truck";

    public Splash()
    {
        var truck = Icon(Truck, TruckSize).Floats(Anchor.BottomLeft, y: -14).Bobbing(by: 1.2f, seconds: 0.3f);
        this.With(
            // A wide window loses sky, never the meadow that the bar lies on.
            new Image(Backdrop) { Fit = ImageFit.Cover, Focus = new(0.5f, 1), IsOpaque = true, BlocksPointer = true },
            logo = Column(gap: 4, new Image(Logo).Sized(680, 230), MapText(Terms.Tagline, 24)).At(Anchor.Top, y: 70),
            Column(gap: 10,
                Pill(Palette.Navy, slider = Bar(Palette.Yellow, 18, Palette.Slate), truck).Pad(6).Wide(BarWidth),
                txtPercent = MapText("0%", 22)).At(Anchor.Bottom, y: 34),
            txtVersion = MapText("", 15).At(Anchor.BottomRight, 18, 12));
        this.EveryFrame(() => truck.X = slider.Fraction * (BarWidth - TruckSize));
    }

    public static string[] Pictures => [Backdrop, Logo, Truck];

    public Widget logo { get; }
    public Slider slider { get; }
    public Label txtPercent { get; }
    public Label txtVersion { get; }
}
