namespace Vandrel.UI.Mission;

/// <summary>A quest's progress as a bar, with "count / target" on it. A count past the target shows as the target.</summary>
public sealed class QuestBar(Color fill, float height = 28) : Gauge(fill, height)
{
    public Label txtCount => Figures;

    public void Show(QuestModel quest) => Show(Math.Min(quest.count.Value, quest.max.Value), quest.max.Value);
}
