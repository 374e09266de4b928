using Vandrel.UI.CellView;
using static Vandrel.UI.CellView.CargoCellData;

namespace Vandrel.UI.Guide;

// Pieces of the game's screens, so that the player knows them again.
static partial class Sketch
{
    /// <summary>Cities and goods, by their ids in the tables.</summary>
    public const int Montpelier = 102, Buffalo = 103, Boston = 104, NewYork = 106, Guitars = 10, Apples = 30, Logs = 42;

    /// <summary>A row of the job board.</summary>
    public static CargoCellView Job(int goods, int to, int tons, int stars = 1, bool isOnRoute = true, bool isContract = false)
    {
        var cargo = Cargo.MakeWithValue(Montpelier, to, goods, stars, tons, gold: 22 * stars, exp: 0);
        cargo.model.isContract.Value = isContract;
        var row = JobRow(new CargoCellData(cargo));
        row.ShowReach(isOnRoute);
        if (!isOnRoute) row.imgCargoBack.Color = JobView.OffRouteGround;
        return row;
    }

    public static CargoCellView EmptySlot() => JobRow(new CargoCellData(Cargo.GetEmptySlot(), CargoCellType.SLOT, 9));

    /// <summary>One of the square buttons of the display and the city menu.</summary>
    public static Box Tile(string icon, Words caption, float width = 84) =>
        Card(Column(gap: 2, Icon(icon, 48), Heading(caption, 13))).Sized(width, 86).Pad(4, 4, 4, 8).Set(card => card.Shadow = 4);

    public static PushButton Push(Words caption, Color tone, string? icon = null) => TextButton(caption, tone, icon).Small();

    public static Box Amount(string icon, Words amount) =>
        Pill(Palette.Ink, Row(gap: 6, Icon(icon, 28), Title(amount, 17))).Pad(8, 3, 14, 3);

    public static Box Timer(TimeSpan time) => Amount("icon_clock", Utilities.GetTimeString(time).Trim());

    /// <summary>A picture beside a bar that is filled to <paramref name="value"/> out of <paramref name="most"/>.</summary>
    public static Box Gauge(string icon, int value, int most, Color fill) =>
        Pill(Palette.Ink, Row(gap: 8,
            Icon(icon, 30),
            Bar(fill, 14, Palette.Slate).Set(bar => (bar.MaxValue, bar.Value) = (most, value)).Grows(),
            Title($"{value} / {most}", 16))).Sized(250, 40);

    /// <summary>What an upgrade does to one of a truck's figures.</summary>
    public static Box Gain(string icon, long from, long to) =>
        Card(Row(gap: 10, Icon(icon, 34), Number($"{from}", 24), Heading($"+{to - from}", 18).Colored(Palette.Leaf)))
            .Sized(180, 54).Pad(0, 0, 0, 4);

    /// <summary>A city on the grey map.</summary>
    public static Box Dot() => new Box(Palette.Ink, Box.Round) { BorderColor = Color.White, BorderWidth = 4 }.Sized(26);

    public static Box Plus() => Sign("icon_plus", Palette.Green, 42);

    public static Box Tick() => Sign("icon_check", Palette.Green);

    public static Box Cross() => Sign("icon_close", Palette.Red);

    static CargoCellView JobRow(CargoCellData data) =>
        new CargoCellView().SetData(data).Sized(270, CargoCellView.RowHeight).Set(row => row.btnDelete.Active = true);
}
