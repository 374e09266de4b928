namespace Vandrel.UI;

/// <summary>The player's level with the way to the next, and a flash of every gain of experience.</summary>
public sealed class LevelBadge : Button
{
    const float FlashSeconds = 0.5f;

    readonly Box medal;
    readonly Slider progress;

    public LevelBadge() =>
        this.Sized(150, 58).At(Anchor.Center).With(
            Pill(Palette.Navy, Column(gap: 3,
                    Caption(Terms.DisplayLevel, 13).Colored(Palette.Frost).Left(),
                    progress = Bar(Palette.Blue, 9, Palette.Slate)))
                .Pad(38, 0, 16, 3).Margins(left: 26, top: 9, bottom: 9),
            medal = new Box(Palette.Blue, Box.Round) { BorderColor = Color.White, Shadow = 3 }
                .Sized(58).At(Anchor.Left).Pad(7, 0).With(userLevel = Title("", 25)),
            exp = MapText("", 20).Colored(Palette.Sky).Floats(Anchor.Bottom, 26, 12).Hidden());

    public Label userLevel { get; }
    public Label exp { get; }

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>Follows the record that is loaded now.</summary>
    public void Init()
    {
        User.data.lv.Bind(this, level => userLevel.Text = Utilities.GetThousandCommaText(level));
        User.data.lv.Changes.Bind(this, () => medal.ScaleFrom(1.4f, 0.4f).Ease(Ease.OutBack));

        // Read once a frame, so that the gains of one delivery make one flash and a new level is seen with its remainder.
        Streams.Watch(() => (Level: User.data.lv.Value, Exp: User.data.exp.Value))
            .Do(_ => progress.ValueTo(User.ShareOfLevel, FlashSeconds))
            .Pairwise()
            .Select(step => step.Current.Exp - step.Previous.Exp + Spent(step.Previous.Level, step.Current.Level))
            .Where(gain => gain > 0)
            .Bind(this, Flash);
    }

    /// <summary>The experience that rising from one level to another has used up.</summary>
    static long Spent(int from, int to) => Datas.levelData.Take(from..Math.Max(from, to)).Sum(row => row.request_xp);

    void Flash(long gain)
    {
        (exp.Active, exp.Text) = (true, "");
        exp.CountUp(0, gain, FlashSeconds, static count => "+" + Utilities.GetThousandCommaText(count))
            .OnComplete(() => exp.Active = false);
    }
}
