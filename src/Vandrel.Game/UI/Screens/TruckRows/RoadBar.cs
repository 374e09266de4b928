/*
 * Paints the track, then its fill, the moving dashes and the truck, each over the one before.
 */
namespace Vandrel.UI.CellView;

/// <summary>A progress bar drawn as a road, whose centre line runs towards a small truck at its head.</summary>
public sealed class RoadBar : Slider
{
    const float Period = 20, Dash = 9, TruckSize = 30;

    readonly Sprite truck = Sprites.Find("icon_truck")!;

    public RoadBar() : base(Palette.Blue, Palette.Ink) => Height = 16;

    protected override void Paint(Painter painter)
    {
        // Keeps the whole truck on the bar: at a width of 200 the head runs from 15 to 185.
        var head = float.Lerp(TruckSize / 2, Size.X - TruckSize / 2, Fraction);
        painter.Fill(Area, TrackColor, Box.Round);
        painter.Fill(Area with { Width = head }, FillColor, Box.Round);
        // The first dash starts between -20 and 0 and slides one period a second, so the jump back
        // lands where another dash just was.
        for (var x = (float)(Time.SinceLaunch.TotalSeconds % 1 - 1) * Period; x < head; x += Period)
        {
            var (from, to) = (MathF.Max(x, Size.Y / 3), MathF.Min(x + Dash, head - Size.Y / 3));
            if (to > from) painter.Fill(new Rect(from, Size.Y / 2 - 1, to - from, 2), Color.White);
        }
        painter.Sprite(truck, Rect.Around(new Vector2(head, Size.Y / 2 - 2), new Vector2(TruckSize)), Color.White);
    }
}
