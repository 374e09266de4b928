namespace Vandrel.UI;

/// <summary>The red dot on a corner that says there is something to see: "!" or a count.</summary>
public sealed class Badge : Box
{
    readonly Label label = Title("!", 15);

    public Badge() : base(Palette.Red, Round)
    {
        (BorderColor, BorderWidth, MinWidth, Height) = (Color.White, 2, 26, 26);
        this.Floats(Anchor.TopRight, 8, -8).Pad(7, 0).ClickThrough().With(label);
    }

    /// <summary>Shows a number, and hides at zero.</summary>
    public void ShowCount(int count)
    {
        Active = count > 0;
        label.ShowNumber(count, Utilities.GetThousandCommaText);
    }

    protected override void OnShownChanged(bool isShown)
    {
        if (isShown) this.ScaleFrom(0.3f, 0.25f).Ease(Ease.OutBack);
    }
}
