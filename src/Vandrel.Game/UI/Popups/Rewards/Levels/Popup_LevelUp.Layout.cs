/*
 * Builds the level-up window and plays its entrance. Build leaves the level and the prize row
 * empty; Celebrate, called at each Show, fills them and starts the medal and the confetti. The
 * tiles only display the rewards, which are paid after the claim.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_LevelUp
{
    Widget medal;
    Flow prizes;
    Confetti particle;

    public Label txtLv { get; private set; }
    public PushButton btnClaim { get; private set; }

    protected override Widget Build() => Stack(
        Sunburst(zoom: 1.3f).Floats(Anchor.Center, 0, -150),
        particle = new Confetti(count: 150, reach: 700) { Y = -150 },
        Column(gap: 0,
            Stack(
                Star(64, -205, 42, -24), Star(92, -138, -20, -14), Star(92, 138, -20, 14), Star(64, 205, 42, 24),
                medal = Medal()).Sized(220).At(Anchor.Center),
            new Ribbon(Terms.LevelUp, Palette.Red) { Y = -26 },
            prizes = Row(gap: 18).Margins(top: 2, bottom: 22),
            btnClaim = TextButton(Terms.ClaimReward, Palette.Green).Large())).At(Anchor.Center).Margins(top: 40);

    /// <summary>
    /// Also assigns txtLv, so Build has to call it before Celebrate can write the level.
    /// </summary>
    Box Medal() => new Box(Palette.Yellow, Box.Round) { Shadow = 12, BottomColor = Palette.Orange }.Pad(14).With(
        new Box(Palette.Blue, Box.Round) { BottomColor = Palette.Blue.Darker(0.25f), BorderColor = Color.White, BorderWidth = 6 }
            .Pad(30, 0, 30, 12).With(Column(gap: -8, Title(Terms.LevelMedal, 20), txtLv = Title("", 88))));

    /// <summary>
    /// The pulse slows with size: seconds is about 1.07 for a star of 64 and 1.53 for one of 92, so
    /// the two pairs don't beat together.
    /// </summary>
    static Image Star(float size, float x, float y, float angle) =>
        Icon("icon_star", size).Floats(Anchor.Center, x, y).Set(it => it.Angle = angle).Pulsing(0.12f, seconds: size / 60);

    void Celebrate(int level, List<RewardModel> rewards)
    {
        txtLv.Text = $"{level}";
        medal.ScaleFrom(0.2f, 0.9f).Ease(Ease.OutElastic);
        prizes.DestroyChildren();
        // Two rewards pop in after 0.25 and 0.37 seconds; an empty list leaves the row bare.
        foreach (var (i, reward) in rewards.Index())
            prizes.Add(new RewardTile(124).Framed().Show(reward).PoppingIn(after: 0.25f + 0.12f * i));
        particle.Play();
    }
}
