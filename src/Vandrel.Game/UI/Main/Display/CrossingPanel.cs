namespace Vandrel.UI;

/// <summary>Stands at the left of its parent and can slide over to the right, however wide the window is.</summary>
public sealed class CrossingPanel : Widget
{
    float across;

    protected override Vector2 Shift => new(across * (((Widget)Parent!).Size.X - Size.X - 2 * Bounds.X), 0);

    public void SlideTo(bool right) => this.Animate("slide", () => across, it => across = it, right ? 1 : 0, SlidePanel.Seconds);
}
