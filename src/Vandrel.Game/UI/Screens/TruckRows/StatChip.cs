namespace Vandrel.UI.CellView;

/// <summary>One figure of a truck in its row, on a ground dark enough for red and green.</summary>
public sealed class StatChip : Box
{
    static readonly Color Lower = Color.Hex(0xFF1B1B), Higher = Color.Hex(0x34DB00);

    public StatChip(string icon) : base(Palette.Ink.Darker(0.25f), 9) =>
        this.Tall(32).Grows().Pad(4, 0).With(Row(gap: 4, Icon(icon, 22), Figure));

    public Label Figure { get; } = Title("", 17);

    /// <summary>The figure at the top level. The row places it.</summary>
    public Label Max { get; } = Caption("", 13).Colored(Palette.Frost).Grows();

    public void Show(int value, int against)
    {
        Figure.ShowNumber(value, static it => $"{it}");
        Figure.FontSize = value < 1000 ? 17 : 15;
        Figure.Color = value < against ? Lower : value > against ? Higher : Color.White;
    }

    /// <summary>A boosted figure can be above its "max", and the booster's colour around it says why.</summary>
    public void MarkBoosted(bool isBoosted) => (BorderColor, BorderWidth) = (isBoosted ? Palette.Boosted : Color.Clear, 2);

    public void ShowMax(int value) => Max.Words = Words.Format(Terms.TruckStatMax, value);
}
