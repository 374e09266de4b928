/*
 * Lays out the purchase sheet: a dimmed backdrop and a panel at the bottom with the goods, a note
 * that nothing is charged, and two buttons. Build assigns the fields while it creates the tree, so
 * they are null before it runs. Ask then fills the empty pictures and labels, and Awake wires the
 * buttons.
 */
namespace Vandrel.Iap;

public sealed partial class StoreSheet
{
    SlidePanel sheet;
    Image picture, unit;
    Label txtName, txtValue, txtPrice;

    public PushButton btnBuy { get; private set; }
    public PushButton btnCancel { get; private set; }

    protected override Widget Build() => Stack(
        new Box(Color.Black.WithAlpha(0.25f)),
        sheet = new SlidePanel(Anchor.Bottom, new Box(Color.White, 28) { Shadow = 16 }.Pad(30, 22, 30, 28).With(
            Column(gap: 18,
                Row(gap: 10, Icon("app_icon", 34), Heading(Terms.StoreName, 20).Colored(Palette.Muted), Spacer()),
                new Box(Palette.Mist).Tall(2),
                Goods(),
                Assurance(),
                Row(gap: 18,
                    btnCancel = TextButton(Terms.Cancel, Palette.Blue).Wide(220),
                    btnBuy = TextButton(Terms.StoreBuy, Palette.Green).Wide(342))))).Wide(640).At(Anchor.Center));

    /// <summary>
    /// Starts out blank, as the one sheet serves each product in turn.
    /// </summary>
    Flow Goods() => Row(gap: 20,
        Well(picture = new Image().Pad(8)).Sized(124),
        Column(gap: 6,
            txtName = Heading("", 26).Left(),
            Row(gap: 8, unit = Icon(null, 34), txtValue = Number("", 22), Spacer())).Grows(),
        txtPrice = Heading("", 32));

    /// <summary>
    /// Static, since its text is the same for whatever is bought.
    /// </summary>
    static Box Assurance() => new Box(Color.Hex(0xE3F7E7), 16).Pad(18, 14).With(
        Row(gap: 16,
            Icon("icon_shield", 56),
            Column(gap: 2,
                Heading(Terms.StoreIsFree, 22).Colored(Palette.Leaf).Left(),
                Body(Terms.StoreIsFreeNote, 16).Left()).Grows()));
}
