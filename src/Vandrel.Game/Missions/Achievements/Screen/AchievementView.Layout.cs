/*
 * Lays a sideways list of cards over the black backdrop that Show fades in.
 */
namespace Vandrel.UI;

public sealed partial class AchievementView
{
    const float CardWidth = 224, CardHeight = 500;

    Box blackPanel;

    public ScrollList scroller { get; private set; }

    /// <summary>
    /// The list is 556 high: a card's 500 and the padding of 28 above and below.
    /// </summary>
    protected override Widget Build() => Stack(
        blackPanel = new Box(Color.Black),
        scroller = new ScrollList(Axis.Horizontal, gap: 16).Tall(CardHeight + 56).Pad(24, 28).Margins(top: 60));
}
