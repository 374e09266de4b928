/*
 * Lays out the reward window, whose grid LayOut empties and refills for each list. The claim pairs
 * rewards with Tiles by position, so tiles must be added in list order.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_Reward
{
    const int TilesInRow = 6;

    Flow trsGrid;
    Confetti confetti;

    public PushButton btnClaim { get; private set; }

    public IEnumerable<RewardTile> Tiles => trsGrid.Tree().OfType<RewardTile>();

    protected override Widget Build() => Stack(
        Sunburst(zoom: 1.2f),
        confetti = new Confetti(count: 50, reach: 440),
        Column(gap: 40,
            new Ribbon(Terms.RewardTitle, Palette.Orange),
            trsGrid = Column(gap: 14),
            btnClaim = TextButton(Terms.ClaimReward, Palette.Green).Large())).At(Anchor.Center);

    void LayOut(IReadOnlyList<RewardModel> rewards)
    {
        // A lone reward gets 190, up to six get 156 in one row, and more get 112: eight make rows
        // of six and two.
        var size = rewards.Count switch { 1 => 190, <= TilesInRow => 156, _ => 112 };
        var tiles = rewards.Select((reward, i) => new RewardTile(size).Framed().Show(reward).PoppingIn(after: 0.07f * i));
        trsGrid.DestroyChildren();
        foreach (var row in tiles.Chunk(TilesInRow)) trsGrid.Add(Row(gap: 18, row).ClickThrough());
        confetti.Play();
    }
}
