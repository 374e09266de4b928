/*
 * Covers its area with a shade that has a round hole at the city's place on the screen, found anew
 * at each painting. A click pops the game's current state.
 */
namespace Vandrel.UI;

/// <summary>Dims the map but for a soft hole over the menu's city. A click anywhere on it closes the menu.</summary>
public sealed class UICityMenuBlackPanel : Button
{
    const float scaleMin = 900, scaleMax = 700, LargeCityExtra = 200;

    static readonly Color Shade = Color.Hex(0x0B1626, 0.68f);

    readonly MapPin trsHole = new();
    bool isLarge;

    public UICityMenuBlackPanel()
    {
        Reacts = false;
        this.With(trsHole).OnClick(static () => GameManager.Instance.fsm.PopState());
    }

    protected override bool SharesPointerWithMap => true;

    public void Follow(City city) => (trsHole.Target, isLarge) = (city.Position, city.IsMega());

    protected override void Paint(Painter painter)
    {
        // Halfway through the zoom the hole is 800 wide, or 1000 for a large city.
        var size = float.Lerp(scaleMin, scaleMax, WorldMap.Instance.camera.ZoomShare) + (isLarge ? LargeCityExtra : 0);
        painter.Spotlight(Area, Rect.Around(FromScreen(trsHole.ScreenRect.Center), new Vector2(size)), Shade);
    }

    protected override void OnShownChanged(bool isShown)
    {
        // Reset on hiding as well, so that the next fade starts from nothing.
        Opacity = 0;
        if (isShown) this.FadeTo(1, 0.2f);
    }
}
