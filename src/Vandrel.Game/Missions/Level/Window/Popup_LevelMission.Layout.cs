/*
 * Lays out the level mission popup: three mission rows beside a prize panel, in a window that
 * slides from the bottom edge. Build has to run before btnClose is read, because that property
 * forwards to the frame made there.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_LevelMission
{
    SlidePanel trsContents;
    WindowFrame frame;
    Image imgRandomBox, rays;
    Label txtHint;

    public PushButton btnRewardOpen { get; private set; }
    /// <summary>
    /// One row for each of the MissionsInSet; raising that number needs more rows here.
    /// </summary>
    public Popup_LevelMissionCellView[] cells { get; } = [new(), new(), new()];
    public Button btnClose => frame.CloseX;

    protected override Widget Build() => trsContents = new SlidePanel(Anchor.Bottom,
        frame = new WindowFrame(Terms.LevelMissionsTitle, 980, 450,
            Row(gap: 22,
                Column(gap: 12, [.. cells.Select(cell => cell.Grows())]).Grows(),
                Prize()))).At(Anchor.Center);

    Box Prize() => new Box(Palette.Blue, 18) { BottomColor = Palette.Navy }.Wide(260).Pad(16).Clipped().With(
        Column(gap: 10,
            Stack(rays = Rays(280, Color.White), imgRandomBox = Icon(null, 160).Bobbing()).Grows(),
            txtHint = Title("", 17).Wrapping().Tall(42),
            btnRewardOpen = TextButton(Terms.OpenMissionBox, Palette.Green).Wide(228)));
}
