namespace Vandrel.UI;

/// <summary>The achievements, as a shelf of cards. Those with a tier to claim come first, in the order of the opening.</summary>
public sealed partial class AchievementView : View<AchievementView>
{
    const float Dimness = 0.7f, CardDelay = 0.05f;

    /// <summary>What the cards show, in their order.</summary>
    public List<AchievementCellModel> datas { get; private set; } = [];

    public void Show()
    {
        GameManager.Instance.fsm.PushState(GameManager.Instance.acheivementState);
        Node.BringToFront();
        Node.Active = true;
        // A mastered running total stays complete, but has nothing left to claim: it keeps its place among the rest.
        datas = [.. AchievementManager.Instance.model.model.OrderByDescending(cell => cell.CanClaim)];
        scroller.Reload(place: 0);
        blackPanel.Opacity = 0;
        blackPanel.FadeTo(Dimness, 0.5f);
        SetAnimation();
    }

    public void Close() => Node.Active = false;

    protected override void Awake() =>
        scroller.SetSource<AchievementCellView, AchievementCellModel>(() => datas, CardWidth, (card, cell) => card.SetData(cell));

    void SetAnimation()
    {
        foreach (var (i, card) in scroller.Cells.Cast<AchievementCellView>().Index()) card.Unfold(after: i * CardDelay);
    }
}
