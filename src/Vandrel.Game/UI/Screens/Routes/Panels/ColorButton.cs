namespace Vandrel.UI;

/// <summary>One colour that a route can have. The one that it has is framed and ticked.</summary>
public sealed class ColorButton : Button
{
    static readonly Color ChosenFrame = Color.Hex(0x4D4D4D);

    readonly Box frame;
    readonly Image tick = Icon("icon_check", 28);

    public ColorButton(Color color) => this.Tall(58).Add(
        frame = new Box(Color.White, 15).Pad(4).With(new Box(color, 11) { Lip = 4, Gleams = true }.With(tick.At(Anchor.Center))));

    public bool IsChosen
    {
        get => tick.Active;
        set => (tick.Active, frame.Color) = (value, value ? ChosenFrame : Color.White);
    }
}
