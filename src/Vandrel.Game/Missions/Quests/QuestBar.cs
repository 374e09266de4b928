namespace Vandrel.UI.Mission;

/// <summary>A quest's progress as a bar, with "count / target" on it. A count past the target shows as the target.</summary>
public sealed class QuestBar : Slider
{
    public QuestBar(Color fill, Color track, float height = 26) : base(fill, track) =>
        this.Tall(height).With(txtCount = MapText("", MathF.Round(height * 0.6f)));

    public Label txtCount { get; }

    public void Show(QuestModel quest)
    {
        var (count, target) = (Math.Min(quest.count.Value, quest.max.Value), quest.max.Value);
        (MaxValue, Value) = (target, count);
        txtCount.Text = $"{Utilities.GetNumberKKK(count)} / {Utilities.GetNumberKKK(target)}";
    }
}
