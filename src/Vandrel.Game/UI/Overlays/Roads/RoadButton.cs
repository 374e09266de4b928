namespace Vandrel.UI;

/// <summary>The round plus or minus on a road. Its white ring sets it off from a route of any colour.</summary>
sealed class RoadButton : Button
{
    readonly Box face;

    public RoadButton(string glyph, Color tone) =>
        Add(new Box(Color.White, Box.Round) { Shadow = 3 }.Pad(3).With(
            face = new Box(tone, Box.Round) { Lip = 3 }.With(new Image(glyph))));

    public void Fit(float side)
    {
        if (Width == side) return;
        this.Sized(side);
        var rim = MathF.Round(side * 0.13f);
        face.Pad(rim, rim - 1, rim, rim + 1);
    }

    protected override void OnShownChanged(bool isShown)
    {
        if (isShown) this.ScaleFrom(0.5f, 0.2f).Ease(Ease.OutBack);
    }
}
