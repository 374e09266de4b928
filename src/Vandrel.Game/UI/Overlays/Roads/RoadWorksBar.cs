/*
 * Shows road work as a filling bar with a swinging hammer. Run picks the colour and starts a
 * linear tween, whose share ShowProgress turns into fill and angle. It does not hide itself at the
 * end; UIRoad does that with its own timer.
 */
namespace Vandrel.UI;

/// <summary>The bar that fills under a busy hammer while a road is built or given up.</summary>
sealed class RoadWorksBar : Box
{
    static readonly Color RemovalColor = Color.Hex(0xE70010), BuildingColor = Color.Hex(0x01D81F);

    readonly Slider imgToolSlider = Bar(BuildingColor, 12, Palette.Navy);
    readonly Image hammer = Icon("icon_hammer", 36).Floats(Anchor.Top, -8, -34);

    public RoadWorksBar() : base(Color.White, Round)
    {
        (Shadow, hammer.Pivot) = (3, new Vector2(0.2f, 0.85f));
        this.Wide(76).Pad(3).ClickThrough().With(imgToolSlider, hammer);
    }

    public void Run(bool isRed, float seconds)
    {
        (Active, imgToolSlider.FillColor) = (true, isRed ? RemovalColor : BuildingColor);
        Tween.Value(this, 0, 1, seconds, ShowProgress, "work").Ease(Ease.Linear);
        ShowProgress(0);
    }

    void ShowProgress(float share)
    {
        const int Blows = 7;
        imgToolSlider.Value = share;
        // The angle goes from 35 to -20 and back in each seventh: 35 at share 0, -20 at 1/14, 35
        // again at 1/7.
        hammer.Angle = 35 - 55 * MathF.Abs(float.SinPi(share * Blows));
    }
}
