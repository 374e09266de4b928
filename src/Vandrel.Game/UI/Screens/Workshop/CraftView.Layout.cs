/*
 * Builds the workshop's window: a black sheet, and over it a panel whose tab bar stands above
 * three tabs stacked in one place.
 */
namespace Vandrel.UI.Craft;

public sealed partial class CraftView
{
    public readonly CraftView_Crate crateView = new();
    public readonly CraftView_Pieces pieceView = new();
    public readonly CraftView_Parts partView = new();
    public readonly Badge notiCrate = new(), notiPiece = new(), notiPart = new();

    Box blackPanel;
    TabBar tabBar;

    public Box bench { get; private set; }

    /// <summary>
    /// The tab buttons are picked by the number of a Type, so their order must stay that of the
    /// enum and of Tabs.
    /// </summary>
    protected override Widget Build() => Stack(
        blackPanel = new Box(Color.Black),
        Stack(bench = Panel(Column(gap: 6,
                tabBar = new TabBar(
                        (Terms.CratesTab, "goods_gacha_1"), (Terms.PiecesTab, PieceSprite), (Terms.PartsTab, "goods_teeth"))
                    .Margins(left: CraftTab.Edge, right: CraftTab.Edge),
                Stack(crateView, pieceView, partView).Grows()))
            .Pad(0, CraftTab.Edge, 0, 2).Sized(CraftTab.BenchWidth, 624).At(Anchor.Center))
            .Pad(ScreenEdge, ScreenTop, ScreenEdge, ScreenEdge));
}
