namespace Vandrel.UI.Popup;

/// <summary>One figure of a truck against its top level, with what the next level would add.</summary>
public sealed class StatCard : Box
{
    readonly Slider now = Bar(Palette.Blue, track: Color.Clear), next = Bar(Palette.Green.Lighter(0.5f));

    public StatCard(string icon, Words name) : base(Color.White, 16)
    {
        Lip = 4;
        this.Grows().Pad(14, 8, 18, 14).With(Row(gap: 14,
            Icon(icon, 52),
            Column(gap: 8,
                Row(gap: 8, Caption(name, 15).Left().Grows(), Value, Gain, Top.Right().Wide(62)),
                Stack(next, now)).Grows()));
    }

    public Label Value { get; } = Heading("", 25);
    public Label Gain { get; } = Heading("", 18).Colored(Palette.Leaf);
    public Label Top { get; } = Caption("", 15);

    /// <param name="atLevel">The figure at a level.</param>
    /// <param name="nextLevel">The level on offer, or the present one when none is.</param>
    public void Show(Func<int, int> atLevel, int level, int nextLevel, int topLevel)
    {
        var (value, raised, top) = (atLevel(level), atLevel(nextLevel), atLevel(topLevel));
        (Value.Text, Gain.Text, Top.Text, Gain.Active) = ($"{value}", $"+{raised - value}", $"({top})", raised > value);
        now.MaxValue = next.MaxValue = top;
        (now.Value, next.Value) = (value, raised);
    }

    /// <summary>Lets the bar run up from the figure before an upgrade.</summary>
    public void Celebrate(int before)
    {
        var after = now.Value;
        now.Value = before;
        now.ValueTo(after, 0.5f);
        Value.ScaleFrom(1.5f, 0.4f);
    }

    protected override void OnShownChanged(bool isShown) => now.KillTweens();
}
