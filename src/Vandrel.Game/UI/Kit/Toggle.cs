namespace Vandrel.UI;

/// <summary>A switch. A click flips it; its look follows <see cref="IsOn"/>, whoever sets that.</summary>
public sealed class Toggle : Button
{
    const float Travel = 28;

    public Toggle(Cell<bool> isOn)
    {
        IsOn = isOn;
        var knob = new Box(Color.White, Box.Round) { Shadow = 2, X = isOn.Value ? Travel : 0 }.Sized(26).At(Anchor.Left, 4);
        var track = this.Sized(62, 34).Add(new Box(Palette.Mist, Box.Round).With(knob));
        this.OnClick(() => IsOn.Value = !IsOn.Value);
        IsOn.Bind(this, on =>
        {
            track.Color = on ? Palette.Green : Palette.Mist.Darker(0.12f);
            knob.MoveX(on ? Travel : 0, 0.12f);
        });
    }

    public Cell<bool> IsOn { get; }
}
