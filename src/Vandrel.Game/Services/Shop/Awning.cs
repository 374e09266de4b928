/*
 * Paints a roof from equal strips with rounded lower ends, each over its own shadow, and a rail
 * across the top.
 */
namespace Vandrel.UI.Shop;

/// <summary>The striped and scalloped roof of the shop.</summary>
sealed class Awning : Widget
{
    /// <summary>
    /// An odd number, so that both outer stripes are red.
    /// </summary>
    const int Stripes = 21;
    const float RailHeight = 16;

    static readonly Color shade = Color.Black.WithAlpha(0.25f);

    protected override void Paint(Painter painter)
    {
        var width = Size.X / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            // Starts at half the rail's height, so the rail, painted last, covers the upper edge.
            var stripe = new Rect(i * width, RailHeight / 2, width, Size.Y - RailHeight / 2);
            var cloth = i % 2 == 0 ? Palette.Red : Palette.Paper;
            painter.Fill(stripe.Move(0, 6), shade, width / 2, Corners.Bottom);
            painter.Fill(stripe, cloth.Darker(0.12f), width / 2, Corners.Bottom, cloth);
        }
        painter.Fill(new Rect(-4, 0, Size.X + 8, RailHeight), Palette.Red.Darker(0.25f), RailHeight / 2);
    }
}
