namespace Vandrel.UI;

/// <summary>A bar with its figures written on it. The track is dark, so that they read at any filling.</summary>
public class Gauge : Slider
{
    public Gauge(Color fill, float height = 28) : base(fill, Palette.Slate) =>
        this.Tall(height).With(Figures = Title("", MathF.Round(height * 0.6f)).Margins(left: 10, right: 10));

    public Label Figures { get; }

    /// <summary>Fills the bar and writes "count / target".</summary>
    public void Show(long count, long target)
    {
        (MaxValue, Value) = (target, count);
        Figures.Text = $"{Utilities.GetNumberKKK(count)} / {Utilities.GetNumberKKK(target)}";
    }
}
